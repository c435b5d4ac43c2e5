using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// A fixed number of ballistic shots with trails around a shooter: rigid bodies under gravity with a trigger
/// collider, each thrown forward again from near the shooter when its flight time is over. Nothing is created
/// after the start, as with pooled projectiles.
/// </summary>
internal sealed class ShotVolley : Behaviour
{
    public Transform? m_Shooter;
    public int m_Count = 1;
    public float m_FlightSeconds = 2f;
    public float m_Speed = 60f;
    public float m_Radius = 0.3f;
    public Color m_Color = Color.White;

    private Rigidbody[] m_Shots = [];
    private TrailRenderer[] m_Trails = [];
    private float[] m_Ages = [];
    private int m_Thrown;

    protected override void Start()
    {
        m_Shots = new Rigidbody[m_Count];
        m_Trails = new TrailRenderer[m_Count];
        m_Ages = new float[m_Count];
        for (var i = 0; i < m_Count; i++)
        {
            var shot = new GameObject("Shot", Transform);
            var collider = shot.AddComponent<SphereCollider>();
            collider.Radius = m_Radius;
            collider.IsTrigger = true;
            var trail = m_Trails[i] = shot.AddComponent<TrailRenderer>();
            trail.Time = 0.3f;
            trail.StartWidth = m_Radius * 2f;
            trail.EndWidth = 0f;
            trail.StartColor = m_Color;
            m_Shots[i] = shot.AddComponent<Rigidbody>();
            // Spread the first throws over the flight time so the volley is steady from the start.
            m_Ages[i] = m_FlightSeconds * i / m_Count;
            Throw(i);
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < m_Shots.Length; i++)
        {
            m_Ages[i] += Time.DeltaTime;
            if (m_Ages[i] >= m_FlightSeconds)
            {
                m_Ages[i] = 0f;
                Throw(i);
            }
        }
    }

    private void Throw(int index)
    {
        if (m_Shooter is null)
        {
            return;
        }
        m_Thrown++;
        var shot = m_Shots[index];
        // A fan of directions that turns with each throw, seeded by nothing but the count.
        var angle = m_Thrown * 2.39996f;
        var spread = new Vector3(MathF.Cos(angle) * 0.25f, 0.1f + (MathF.Sin(angle) * 0.1f), 1f);
        var direction = Vector3.Normalize(m_Shooter.TransformDirection(spread));
        shot.Position = m_Shooter.Position + (direction * 2f);
        shot.Velocity = direction * m_Speed;
        m_Trails[index].Clear();
    }
}
