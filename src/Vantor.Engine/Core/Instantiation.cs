/*
 * Copies a hierarchy in two passes that share one CloneMap: CreateCopies builds the objects and
 * records each pair, then CopyFields fills in the designer data through ObjectCloner and redirects
 * references to the copies. The new objects belong to no scene meanwhile, so nothing in them can
 * wake half filled. Place then puts the root in a scene or under a parent, and Lifecycle.Refresh
 * runs last to wake it. Data assets skip placement and waking.
 */
using System.Numerics;

namespace Vantor.Engine;

/// <summary>Copies scene objects (whole hierarchies) and data assets.</summary>
internal static class Instantiation
{
    internal static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed)
        {
            throw new ArgumentException($"Cannot instantiate {original.Name}: it has been destroyed.", nameof(original));
        }
        if (original is Component or GameObject)
        {
            var sourceRoot = original is Component component ? component.GameObject : (GameObject)(EngineObject)original;
            var map = new CloneMap();
            var copy = CopyHierarchy(sourceRoot, map);
            copy.Name = sourceRoot.Name + EngineObject.CopySuffix;
            Place(copy, sourceRoot, parent, position, rotation, worldPositionStays);
            // For a component, its whole scene object was copied, and the map turns the original
            // into the matching component of the copy.
            var result = map.Remap(original);
            Lifecycle.Refresh(copy);
            return result;
        }
        return CopyAsset(original);
    }

    private static T CopyAsset<T>(T original) where T : EngineObject
    {
        var copy = (T)ObjectCloner.CreateInstance(original.GetType());
        var map = new CloneMap();
        // Registered before its fields are copied, so an asset that refers to itself ends up
        // referring to the copy.
        map.Add(original, copy);
        ObjectCloner.CopyFields(original, copy, map);
        copy.Name = original.Name + EngineObject.CopySuffix;
        return copy;
    }

    private static GameObject CopyHierarchy(GameObject sourceRoot, CloneMap map)
    {
        var copy = CreateCopies(sourceRoot, map);
        CopyFields(sourceRoot, map);
        return copy;
    }

    private static GameObject CreateCopies(GameObject source, CloneMap map)
    {
        var transform = (Transform)ObjectCloner.CreateInstance(source.Transform.GetType());
        var copy = GameObject.CreateDetached(source.Name, transform);
        // Field copying visits components only, so the scene object's own settings are carried
        // over by hand here.
        copy.ActiveSelf = source.ActiveSelf;
        copy.Layer = source.Layer;
        copy.Tag = source.Tag;
        map.Add(source, copy);
        map.Add(source.Transform, transform);
        var components = source.Components;
        // Starts at 1 because slot 0 holds the transform, which CreateDetached has already
        // installed.
        for (var i = 1; i < components.Count; i++)
        {
            var componentCopy = (Component)ObjectCloner.CreateInstance(components[i].GetType());
            copy.AddCopiedComponent(componentCopy);
            map.Add(components[i], componentCopy);
        }
        foreach (var child in source.Transform.Children)
        {
            CreateCopies(child.GameObject, map).Transform.AttachToParent(transform);
        }
        return copy;
    }

    /// <summary>
    /// Needs the finished map: a root component may refer to one on a grandchild, which has to have
    /// a copy by then.
    /// </summary>
    private static void CopyFields(GameObject source, CloneMap map)
    {
        foreach (var component in source.Components)
        {
            map.TryGetCopy(component, out var copy);
            ObjectCloner.CopyFields(component, copy, map);
        }
        foreach (var child in source.Transform.Children)
        {
            CopyFields(child.GameObject, map);
        }
    }

    private static void Place(GameObject copy, GameObject source, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
    {
        var transform = copy.Transform;
        if (parent is null)
        {
            copy.RootScene = SceneManager.SceneForNewObjects;
            copy.RootScene.AddRoot(copy);
        }
        else
        {
            transform.AttachToParent(parent);
        }
        // An explicit pose wins. Otherwise a copy without a parent takes the source's world pose:
        // a source at local x 3 under a parent at x 2 yields a root at x 5. With a parent and
        // worldPositionStays false, neither branch runs and the local pose stands.
        if (position.HasValue)
        {
            transform.SetPositionAndRotation(position.Value, rotation ?? Quaternion.Identity);
        }
        else if (parent is null || worldPositionStays)
        {
            transform.SetPositionAndRotation(source.Transform.Position, source.Transform.Rotation);
        }
    }
}
