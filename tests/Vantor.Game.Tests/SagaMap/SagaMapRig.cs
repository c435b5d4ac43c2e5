/*
 * Builds sections, path points and whole maps for the saga map tests without any content files.
 * Section and PathPoint make templates, Map wires them into a saga map, and StateOf reads a node's
 * state back from its visible objects. The fixed spacing lets tests work out how many path points
 * fit between two nodes.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.SagaMap;

/// <summary>Saga map sections built in code: nodes in a column 300 pixels apart, an optional path start below them.</summary>
public static class SagaMapRig
{
    public const float NodeSpacing = 300f;

    public static SagaMapSection Section(string name, int nodes, bool pathStart = false)
    {
        var root = GameObject.CreateTemplate<RectTransform>(name);
        var section = root.AddComponent<SagaMapSection>();
        section.m_PathParent = GameObject.Create<RectTransform>("Path", root.Transform).Transform;
        if (pathStart)
        {
            section.m_PathStart = new GameObject("PathStart", root.Transform).Transform;
            section.m_PathStart.Position = new Vector3(500f, 100f, 0f);
        }
        section.m_Nodes = new SagaMapNode[nodes];
        for (var i = 0; i < nodes; i++)
        {
            var node = new GameObject("Node" + i, root.Transform).AddComponent<SagaMapNode>();
            node.m_LockedStateObj = new GameObject("Locked", node.Transform);
            node.m_ActiveStateObj = new GameObject("Active", node.Transform);
            node.m_CompletedStateObj = new GameObject("Completed", node.Transform);
            // A path start takes the place at y = 100 and moves the nodes up by one step, so node
            // 0 is at 400 instead of 100 and the gaps stay at 300.
            node.Transform.Position = new Vector3(500f, 100f + ((i + (pathStart ? 1 : 0)) * NodeSpacing), 0f);
            section.m_Nodes[i] = node;
        }
        return section;
    }

    public static SagaMapPathPoint PathPoint()
    {
        var root = GameObject.CreateTemplate<RectTransform>("Point");
        // The image carries the colour by which the controller tests tell walked points from the
        // rest.
        root.AddComponent<Image>();
        return root.AddComponent<SagaMapPathPoint>();
    }

    public static Vantor.SagaMap Map(SagaMapSection[] onboarding, SagaMapSection[] cycling, bool withPath = true) =>
        SceneObjects.Create<Vantor.SagaMap>("Map", map =>
        {
            map.m_OnboardingSections = onboarding;
            map.m_CyclingSections = cycling;
            map.m_SectionNumberTextObj = new GameObject("Chapter", map.Transform).AddComponent<Text>();
            // A null template is how a map without any path is set up.
            map.m_PathPointTemplate = withPath ? PathPoint() : null;
        });

    /// <summary>
    /// Active is checked first, then completed; locked is the fallback, without looking at the
    /// locked object itself.
    /// </summary>
    public static SagaMapNode.State StateOf(SagaMapNode node) =>
        node.m_ActiveStateObj!.ActiveSelf ? SagaMapNode.State.Active
        : node.m_CompletedStateObj!.ActiveSelf ? SagaMapNode.State.Completed
        : SagaMapNode.State.Locked;
}
