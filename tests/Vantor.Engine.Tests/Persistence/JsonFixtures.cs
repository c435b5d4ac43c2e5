/*
 * Record types that the Json tests write and read, each shaped to show one group of rules: field
 * order with a base class, which fields are stored, collections, defaults, number formats,
 * callbacks and nesting. The initial values are part of the tests, which compare them with written
 * text or expect them to survive when a key is absent or unusable. Fields are expected in the JSON
 * in declaration order, so adding, moving or renaming one changes the expected strings. Save and
 * Tracked take part in the conversion themselves through ISerializationCallbacks.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Persistence;

/// <summary>Records the Json tests write and read, shaped like the game's save data.</summary>
public static class JsonFixtures
{
    /// <summary>
    /// The values have gaps and a negative, so a written 2 for Fast can be told from its position,
    /// 1.
    /// </summary>
    public enum Mode
    {
        Idle = 0,
        Fast = 2,
        Reverse = -1,
    }

    public class SaveBase
    {
        public int Level;
        public bool Vibrate;
        /// <summary>
        /// True differs from the bool default, which lets a test see that the initializer ran when
        /// the key is missing.
        /// </summary>
        public bool Sound = true;
        public string? ApplicationVersion;
    }

    /// <summary>A set kept for play, stored as an array through the callbacks.</summary>
    public sealed class Save : SaveBase, ISerializationCallbacks
    {
        public Progress BaseData = new();
        public string? CurrentAircraftID;
        [SerializeField]
        private string[] m_UnlockedAircrafts = [];
        public int DamageIncrementalLevel;
        public int HealthIncrementalLevel;

        /// <summary>
        /// Not stored itself: the JSON carries m_UnlockedAircrafts, which matches this set just
        /// after a callback has run.
        /// </summary>
        public HashSet<string> UnlockedAircrafts { get; } = new();

        public void OnBeforeSerialize() => m_UnlockedAircrafts = [.. UnlockedAircrafts];

        public void OnAfterDeserialize()
        {
            // Clearing first makes the array replace the set instead of adding to it; an array of
            // "jet", "jet" leaves one entry.
            UnlockedAircrafts.Clear();
            UnlockedAircrafts.UnionWith(m_UnlockedAircrafts);
        }
    }

    [Serializable]
    public sealed class Progress
    {
        public int m_CurrentBaseIndex;
        public int m_CompletedBuildings;
        public int m_LastBuildingResources;
        public int m_CurrentPrestige;
        public int m_TotalBaseIndex;
        public int m_UntriggeredCurrency;
        public List<string> m_UntriggeredPlanesIds = new();
    }

    /// <summary>One field for each rule of what is stored and what is left out.</summary>
    public sealed class FieldRules
    {
        public const int Constant = 1;
        public static int Shared = 2;
        public int Shown = 3;
        [NonSerialized]
        public int Hidden = 4;
        public readonly int Fixed = 5;
        private int m_Private = 6;
        [SerializeField]
        private int m_Marked = 7;
        public Mode Mode = Mode.Fast;
        public Mode Backwards = Mode.Reverse;
        public byte Small = 255;
        /// <summary>
        /// This and Huge sit at the ends of their ranges, where a detour through double would lose
        /// digits.
        /// </summary>
        public long Big = long.MinValue;
        public ulong Huge = ulong.MaxValue;
        public double Precise = 0.1;
        public Vector2 Uv = new(0.5f, 1f);
        public Vector3 Position = new(1f, -2f, 3.25f);
        public Quaternion Rotation = Quaternion.Identity;
        /// <summary>
        /// Map, Set, Interface, Plain and When have types that are left out of the JSON even though
        /// the fields are public; the nested array Grid is written.
        /// </summary>
        public Dictionary<string, int> Map = new() { ["a"] = 1 };
        public HashSet<string> Set = ["a"];
        public IDisposable? Interface;
        public Unmarked Plain = new();
        public DateTime When = DateTime.UnixEpoch;
        public int[][] Grid = [[1, 2], [3]];

        public int Property { get; set; } = 8;

        public int Sum() => m_Private + m_Marked + Fixed + Hidden;
    }

    /// <summary>Not marked [Serializable]: a field of this type is not stored.</summary>
    public sealed class Unmarked
    {
        public int Value = 1;
    }

    public sealed class Collections
    {
        public List<Progress> Bases = new();
        public Waypoint[] Route = [];
        public List<Mode> Modes = new();
        public float[] Speeds = [];
        public Progress? Missing;
        public string? Name;
        public List<int>? Counts;
        public int[]? Values;
    }

    [Serializable]
    public struct Waypoint
    {
        public Vector3 Position;
        public int Order;
    }

    /// <summary>
    /// Nearly all initial values differ from the type's zero, so a field that kept its default can
    /// be told from one that was reset.
    /// </summary>
    public sealed class Numbers
    {
        public int Count = 5;
        public byte Small = 9;
        public float Ratio = 0.5f;
        public bool Flag = true;
        public string Text = "default";
        public Vector3 Position = new(1f, 2f, 3f);
        public int[] Values = [1];
        public Progress Nested = new() { m_CurrentPrestige = 4 };
    }

    public sealed class Floats
    {
        public float Single;
        public double Double;
    }

    /// <summary>Counts its callbacks; nested inside itself through a list.</summary>
    [Serializable]
    public sealed class Tracked : ISerializationCallbacks
    {
        public int Value;
        public List<Tracked> Children = new();
        /// <summary>
        /// Both counters stay out of the JSON, so each instance counts its own callbacks and a
        /// loaded one starts at 0.
        /// </summary>
        [NonSerialized]
        public int BeforeCount;
        [NonSerialized]
        public int AfterCount;

        public void OnBeforeSerialize() => BeforeCount++;

        public void OnAfterDeserialize() => AfterCount++;
    }

    [Serializable]
    public sealed class Chain
    {
        /// <summary>
        /// Null is enough to make the record endless: a null record is written as a default one,
        /// whose own Next is null again.
        /// </summary>
        public Chain? Next;
    }
}
