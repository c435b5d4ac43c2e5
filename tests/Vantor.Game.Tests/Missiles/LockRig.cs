/*
 * Builds an aircraft for the lock tests and records what its lock handler announces. The
 * constructor first starts the services with the roll allowed, then wires the components, runs two
 * frames and at last subscribes to the handler's events. Tests add locks through the handler's
 * static AddPlayerLock, call Roll to break them, and compare Events for the order of what
 * happened.
 */
using Vantor.Engine;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Missiles;

/// <summary>
/// A flying player aircraft that can roll, with its lock handler and flares, the services started with the roll on.
/// The handler's slow motion is taught on every level unless the range says otherwise.
/// </summary>
internal sealed class LockRig
{
    public const float HEIGHT = 10f;

    public LockRig(bool _Tutorial = true)
    {
        // The settings must be in place before Initialize is called, and the zero delay lets the
        // served configuration arrive within the first frames.
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Settings.m_ServedConfiguration = "{\"PlaneInputConfig\":{\"BarrelRoll\":true}}";
        Moxlen.Initialize();
        Movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), HEIGHT, m =>
        {
            var roll = m.GameObject.AddComponent<AircraftBarrelRoll>();
            roll.m_DistanceByTime = FlightRig.Constant(5f);
            roll.m_Movement = m;
            m.m_BarrelRollMovement = roll;
            var aircraft = m.GameObject.AddComponent<Aircraft>();
            aircraft.m_Movement = m;
            aircraft.m_Health = m.GameObject.AddComponent<Health>();
            var flares = new GameObject("Flares", m.Transform).AddComponent<ParticleSystem>();
            // The flares must not start by themselves, or IsPlaying would not tell whether the
            // handler launched them.
            flares.PlayOnAwake = false;
            var handler = m.GameObject.AddComponent<AircraftLockedTargetHandler>();
            handler.m_Aircraft = aircraft;
            handler.m_FlaresFX = flares;
            // The range (-1, -1) turns the slow motion on whatever the level, while (5, 6)
            // confines it to levels that the tests with this rig do not play.
            handler.m_TutorialLevelRange = new LevelRangeData { m_LevelRange = _Tutorial ? new Vector2Int(-1, -1) : new Vector2Int(5, 6) };
        });
        // These frames let the services and the new components start before a test adds its first
        // lock.
        GameLoop.RunFrames(2, 0.02f);
        Handler = Movement.GetComponent<AircraftLockedTargetHandler>()!;
        Aircraft = Movement.GetComponent<Aircraft>()!;
        Flares = Movement.GetComponentInChildren<ParticleSystem>()!;
        // The events are static, so the list tells what happened and in which order but not which
        // lock it concerned: two locks give "acquired" twice.
        AircraftLockedTargetHandler.OnLockAquired += (information, _) => Events.Add("acquired");
        AircraftLockedTargetHandler.OnLockReleased += (information, _) => Events.Add("released");
        AircraftLockedTargetHandler.OnTutorialStarted += _ => Events.Add("slow");
        AircraftLockedTargetHandler.OnTutorialEnded += _ => Events.Add("normal");
    }

    public AircraftMovement Movement { get; }

    public Aircraft Aircraft { get; }

    public AircraftLockedTargetHandler Handler { get; }

    public ParticleSystem Flares { get; }

    public List<string> Events { get; } = new();

    public void Roll() => Aircraft.ExecuteBarrelRoll(Vec3.Right);

    /// <summary>A locker that records what the handler tells it.</summary>
    public sealed class Locker : IAircraftLocker
    {
        private readonly Transform m_Transform = new GameObject("Locker").Transform;

        /// <summary>
        /// Kept apart from ClearedCount so that a test can tell a lock that ran its full time from
        /// one that was broken.
        /// </summary>
        public int TimeEndedCount { get; private set; }

        public int ClearedCount { get; private set; }

        public void TimeEnded(Aircraft _Aircraft) => TimeEndedCount++;

        public void LockCleared(Aircraft _Aircraft) => ClearedCount++;

        public Transform GetTransform() => m_Transform;
    }
}
