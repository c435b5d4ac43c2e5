using System.Numerics;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// Copies of what a level's wave sequences can spawn, made when the level loads and kept inactive, so that a spawn
/// during play moves a ready copy into place instead of copying the template. A ready copy wakes exactly as a fresh
/// copy would (placed first, then activated). A template whose copies have run out is copied as before.
/// </summary>
public sealed class SpawnStock
{
    // Entries without a total spawn until their wave ends; this many rounds of their cap are made ready.
    private const int OPEN_ENDED_ROUNDS = 2;

    // Shared by every stock, valid while one entry is counted.
    private static readonly List<Component> s_Templates = new();

    private readonly Dictionary<Component, Stack<Component>> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly Transform m_Holder;

    /// <summary>Keeps the copies under an inactive object below <paramref name="_Owner"/>, so they go with it.</summary>
    public SpawnStock(Transform _Owner)
    {
        var holder = new GameObject("SpawnStock", _Owner);
        holder.SetActive(false);
        m_Holder = holder.Transform;
    }

    /// <summary>Copies of <paramref name="_Template"/> ready to take.</summary>
    public int ReadyCount(Component _Template) => m_Copies.TryGetValue(_Template, out var copies) ? copies.Count : 0;

    /// <summary>
    /// Makes ready what the most demanding of <paramref name="_Sequences"/> can spawn: one copy for every limited spawn of
    /// every wave, and for every unit of the formations among them (each formation a pool may pick).
    /// </summary>
    public void PrepareFor(IReadOnlyList<WaveSequence> _Sequences)
    {
        var most = new Dictionary<Component, int>(ReferenceEqualityComparer.Instance);
        var needs = new Dictionary<Component, int>(ReferenceEqualityComparer.Instance);
        foreach (var sequence in _Sequences)
        {
            needs.Clear();
            foreach (var wave in sequence.m_Waves)
            {
                foreach (var entry in wave.m_SpawnList)
                {
                    AddEntry(needs, entry);
                }
            }
            foreach (var (template, count) in needs)
            {
                most[template] = Math.Max(count, most.GetValueOrDefault(template));
            }
        }
        foreach (var (template, count) in most)
        {
            Prepare(template, count);
        }
    }

    /// <summary>A copy of <paramref name="_Template"/> at a world pose under <paramref name="_Parent"/>, as <c>Instantiate</c> gives.</summary>
    public T Take<T>(T _Template, Vector3 _Position, Quaternion _Rotation, Transform _Parent) where T : Component
    {
        if (!m_Holder.IsAlive() || !m_Copies.TryGetValue(_Template, out var copies) || copies.Count == 0)
        {
            return EngineObject.Instantiate(_Template, _Position, _Rotation, _Parent);
        }
        var copy = (T)copies.Pop();
        var gameObject = copy.GameObject;
        var active = gameObject.ActiveSelf;
        gameObject.SetActive(false);
        copy.Transform.SetParent(_Parent, false);
        copy.Transform.SetPositionAndRotation(_Position, _Rotation);
        gameObject.SetActive(active);
        return copy;
    }

    private void Prepare(Component _Template, int _Count)
    {
        if (!m_Copies.TryGetValue(_Template, out var copies))
        {
            m_Copies.Add(_Template, copies = new Stack<Component>(_Count));
        }
        for (var i = 0; i < _Count; i++)
        {
            copies.Push(EngineObject.Instantiate(_Template, m_Holder));
        }
    }

    private static void AddEntry(Dictionary<Component, int> _Needs, SpawnParameters _Entry)
    {
        var count = _Entry.IsLimited ? _Entry.m_ToSpawnCount : Math.Max(_Entry.m_MaxSimultaneousCount, 1) * OPEN_ENDED_ROUNDS;
        s_Templates.Clear();
        SpawnTemplates.Collect(_Entry, s_Templates);
        foreach (var template in s_Templates)
        {
            Add(_Needs, template, count);
        }
        s_Templates.Clear();
    }

    private static void Add(Dictionary<Component, int> _Needs, Component _Template, int _Count) =>
        _Needs[_Template] = _Needs.GetValueOrDefault(_Template) + _Count;
}
