/*
 * Checks what instantiating an object, a component or a data asset copies, shares or resets. Most
 * tests build a template with Holder or AwakeProbe components, fill the fields, copy it and
 * compare both sides. References into the copied tree must lead to the new tree, while references
 * to things outside it stay as they are. The nested types supply the kinds of field to be copied.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Core;

public sealed class InstantiationTests : EngineTestBase
{
    [Fact]
    public void Copy_remaps_internal_references_and_keeps_external_ones()
    {
        var asset = new TestAsset();
        var outsider = new GameObject("outsider").AddComponent<Holder>();
        var template = GameObject.CreateTemplate("ship");
        var holder = template.AddComponent<Holder>();
        var wing = new GameObject("wing", template.Transform).AddComponent<Holder>();
        holder.m_Self = holder;
        holder.m_Child = wing;
        holder.m_ChildTransform = wing.Transform;
        holder.m_Outside = outsider;
        holder.m_Asset = asset;
        // Mixes an inside and an outside reference in one array, so elements have to be judged one
        // by one.
        holder.m_Parts = [wing, outsider];
        holder.m_PartList = [wing];
        holder.m_Record = new Record { m_Count = 3, m_Target = wing, m_Values = [1, 2] };

        // Given a component, Instantiate copies its whole object with the children and returns the
        // matching component of the copy.
        var copy = EngineObject.Instantiate(holder);
        var copiedWing = copy.Transform.GetChild(0).GetComponent<Holder>();

        Assert.NotSame(holder, copy);
        Assert.Same(copy, copy.m_Self);
        Assert.Same(copiedWing, copy.m_Child);
        Assert.Same(copiedWing!.Transform, copy.m_ChildTransform);
        Assert.Same(outsider, copy.m_Outside);
        Assert.Same(asset, copy.m_Asset);
        Assert.Equal([copiedWing, outsider], copy.m_Parts);
        Assert.Equal([copiedWing], copy.m_PartList);
        // The containers must be new as well; a shared list would let a change in the copy reach
        // the template.
        Assert.NotSame(holder.m_PartList, copy.m_PartList);
        Assert.NotSame(holder.m_Record, copy.m_Record);
        Assert.Equal(3, copy.m_Record!.m_Count);
        // Remapping also reaches references nested inside a plain data object.
        Assert.Same(copiedWing, copy.m_Record.m_Target);
        Assert.NotSame(holder.m_Record.m_Values, copy.m_Record.m_Values);
    }

    [Fact]
    public void Run_time_fields_restart_at_construction_defaults()
    {
        var template = GameObject.CreateTemplate("t");
        var holder = template.AddComponent<Holder>();
        // The property has a private setter and the lookup is a public dictionary; neither value
        // is carried over, so the copy shows 0 and an empty dictionary.
        holder.SetRunTimeState(42);
        holder.m_Lookup["k"] = 1;

        var copy = EngineObject.Instantiate(holder);

        Assert.Equal(0, copy.RunTimeState);
        Assert.Empty(copy.m_Lookup);
    }

    [Fact]
    public void Template_is_never_awakened_and_its_copy_wakes_with_fields_already_set()
    {
        var template = GameObject.CreateTemplate("t");
        var probe = template.AddComponent<AwakeProbe>();
        probe.m_Value = 7;
        Assert.False(template.ActiveInHierarchy);
        Assert.Equal(-1, probe.SeenInAwake);

        var copy = EngineObject.Instantiate(probe, new Vector3(1, 2, 3), Quaternion.Identity);

        // 7 shows that the fields were filled before Awake ran. Seeing 0 would mean Awake came
        // first, and -1 that it did not run.
        Assert.Equal(7, copy.SeenInAwake);
        Assert.Equal(-1, probe.SeenInAwake);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.True(copy.GameObject.ActiveInHierarchy);
        Assert.Equal("t(Clone)", copy.Name);
    }

    [Fact]
    public void Copy_keeps_inactive_children_inactive_and_names_layers_tags()
    {
        var template = GameObject.CreateTemplate("t");
        var child = new GameObject("hidden", template.Transform) { Layer = 9, Tag = "Enemy" };
        child.SetActive(false);

        var copy = EngineObject.Instantiate(template);
        var copiedChild = copy.Transform.Find("hidden")!.GameObject;

        // ActiveSelf is the child's own flag; ActiveInHierarchy could also be false because of a
        // parent.
        Assert.False(copiedChild.ActiveSelf);
        Assert.Equal(9, copiedChild.Layer);
        Assert.Equal("Enemy", copiedChild.Tag);
    }

    [Fact]
    public void Persistent_listeners_are_retargeted_and_run_time_listeners_are_not_copied()
    {
        var template = GameObject.CreateTemplate("t");
        var holder = template.AddComponent<Holder>();
        var lamp = new GameObject("lamp", template.Transform);
        // The callback receives its target as an argument, which allows the copy to pass its own
        // lamp. A lambda that captured the lamp would still switch off the template's.
        holder.m_OnHit.AddPersistentListener(lamp, l => l.SetActive(false));
        var runtimeCalls = 0;
        holder.m_OnHit.AddListener(() => runtimeCalls++);

        var copy = EngineObject.Instantiate(holder);
        copy.m_OnHit.Invoke();

        Assert.False(copy.Transform.Find("lamp")!.GameObject.ActiveSelf);
        // The template's lamp must stay on, which shows that the invocation reached the copied
        // one.
        Assert.True(lamp.ActiveSelf);
        Assert.Equal(0, runtimeCalls);
        Assert.Equal(0, copy.m_OnHit.RuntimeListenerCount);
    }

    [Fact]
    public void Data_asset_copy_is_independent_but_shares_referenced_assets()
    {
        var shared = new TestAsset();
        var asset = new TestAsset { m_Number = 5, m_Other = shared, m_Numbers = [1, 2, 3] };

        var copy = EngineObject.Instantiate(asset);
        // Writing to the copied array and then reading the source's first element shows that the
        // two arrays are separate.
        copy.m_Numbers[0] = 99;

        Assert.Equal(5, copy.m_Number);
        Assert.Same(shared, copy.m_Other);
        Assert.Equal(1, asset.m_Numbers[0]);
    }

    [Fact]
    public void Instantiate_under_parent_keeps_the_local_pose()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var template = GameObject.CreateTemplate("t");
        template.Transform.LocalPosition = new Vector3(0, 1, 0);

        var copy = EngineObject.Instantiate(template, parent.Transform);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        // The local position (0, 1, 0) is kept under a parent at (10, 0, 0), so the world position
        // becomes (10, 1, 0).
        Assert.Equal(new Vector3(10, 1, 0), copy.Transform.Position);
    }

    public sealed class TestAsset : DataAsset
    {
        public int m_Number;
        public TestAsset? m_Other;
        public int[] m_Numbers = [];
    }

    [Serializable]
    public sealed class Record
    {
        public int m_Count;
        public Holder? m_Target;
        public List<int> m_Values = new();
    }

    public sealed class Holder : Behaviour
    {
        public Holder? m_Self;
        public Holder? m_Child;
        public Transform? m_ChildTransform;
        public Holder? m_Outside;
        public TestAsset? m_Asset;
        public Holder[] m_Parts = [];
        public List<Holder> m_PartList = new();
        public Record? m_Record;
        public GameEvent m_OnHit = new();
        public Dictionary<string, int> m_Lookup = new();

        public int RunTimeState { get; private set; }

        public void SetRunTimeState(int value) => RunTimeState = value;
    }

    public sealed class AwakeProbe : Behaviour
    {
        public int m_Value;

        /// <summary>
        /// Starts at -1, a value that the tests never put in the copied field, to tell "not
        /// awakened" from "awakened with 0".
        /// </summary>
        public int SeenInAwake { get; private set; } = -1;

        protected override void Awake() => SeenInAwake = m_Value;
    }
}
