/*
 * Plays the map's two animations as coroutines that share one routine slot, so starting either one
 * stops the other. Display switches the map on, lets it set up the level and then starts Reveal,
 * which reads the map's active node and current section. Reveal sorts the path's dots by the
 * waypoint numbers that SagaMapSection.UpdatePath gave them: already passed, walked now, or still
 * ahead. Transition starts TransitionRoutine, which needs the section's live backdrop and a
 * placement for the active node. Where there is nothing to animate, the callback still runs, so
 * the caller's flow goes on.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// Shows the saga map between levels: walks the path to the new node dot by dot, then turns the node active; when
/// play starts it flies the map's camera into the node's place on the backdrop while the backdrop fades, then hides.
/// </summary>
public class SagaMapController : Behaviour
{
    /// <summary>The camera stops this far in front of the active node's placement (along z).</summary>
    public float m_EndCameraDistance = 0.1f;

    /// <summary>Alpha of the backdrop's sprite over the transition (time 0 to 1).</summary>
    public AnimationCurve m_BlendEvolution = AnimationCurve.Linear(0f, 1f, 1f, 0f);

    public Color m_CompletedPathPointColor = new(0f, 1f, 0f, 1f);

    public AudioClip? m_TransitionSound;

    /// <summary>
    /// Length of one tween loop; each dot plays two, out to the peak scale and back.
    /// </summary>
    public float m_PointScaleAnimDuration = 0.3f;

    public float m_PointAnimScale = 2f;

    public Ease m_PointScaleAnimEase = Ease.InOutCubic;

    public AudioClip? m_DotSound;

    public AudioClip? m_ActiveNodeSound;

    /// <summary>Time to walk all new points.</summary>
    public float m_PointsAnimationDuration = 1f;

    /// <summary>Wait before the completion callback.</summary>
    public float m_AnimationCallbackDelay;

    /// <summary>
    /// At zero the flight is a single step at its end point; a negative value skips the flight and
    /// goes straight to hiding.
    /// </summary>
    public float m_TransitionDuration = 1f;

    /// <summary>Wait between turning the node active and its sound.</summary>
    public float m_ActiveNodeAnimationStartTime = 0.25f;

    /// <summary>
    /// Without a camera, Transition skips the flight, hides the map and completes at once.
    /// </summary>
    public Camera? m_Camera;

    public SagaMap? m_SagaMap;

    /// <summary>
    /// Optional: without it both animations keep their timing and run silently.
    /// </summary>
    public AudioSource? m_AudioSource;

    /// <summary>The map's canvas; taken from the map's object when not set.</summary>
    public Canvas? m_SagaMapCanvas;

    /// <summary>
    /// Refilled by each Reveal and kept as a field so the list is reused.
    /// </summary>
    private readonly List<SagaMapPathPoint> m_Points = new();
    private Routine? m_Routine;

    public void Display(int _Level, Action? _OnAnimationCompleted)
    {
        if (m_SagaMap is null)
        {
            _OnAnimationCompleted?.Invoke();
            return;
        }
        // TransitionRoutine disables the canvas, so each new display has to enable it again.
        var canvas = MapCanvas();
        if (canvas is not null)
        {
            canvas.Enabled = true;
        }
        m_SagaMap.GameObject.SetActive(true);
        m_Camera?.GameObject.SetActive(true);
        m_SagaMap.Display(_Level);
        // Started last, because Reveal reads the node and section from the map as soon as it runs.
        Restart(Reveal(_OnAnimationCompleted));
    }

    public void Hide()
    {
        m_SagaMap?.GameObject.SetActive(false);
        m_Camera?.GameObject.SetActive(false);
    }

    public void Transition(Action? _OnCompleted) => Restart(TransitionRoutine(_OnCompleted));

    /// <summary>
    /// A routine calls its callback only when it ends, so one that is replaced midway never reports
    /// completion.
    /// </summary>
    private void Restart(IEnumerator routine)
    {
        StopRoutine(m_Routine);
        m_Routine = StartRoutine(routine);
    }

    /// <summary>
    /// A canvas that is found is kept; a failed lookup is repeated on the next call.
    /// </summary>
    private Canvas? MapCanvas() => m_SagaMapCanvas ??= m_SagaMap?.GetComponent<Canvas>();

    private IEnumerator Reveal(Action? onCompleted)
    {
        var node = m_SagaMap!.ActiveNode;
        var section = m_SagaMap.CurrentSection;
        if (node is null || section is null)
        {
            onCompleted?.Invoke();
            yield break;
        }
        var index = node.Index;
        // The node is put back to Locked so that it can visibly turn Active once the dots have
        // reached it. Setup also stores the index, so the same one is passed again.
        node.Setup(string.Empty, SagaMapNode.State.Locked, index);
        m_Points.Clear();
        section.PathParent?.GetComponentsInChildren(m_Points);
        // UpdatePath counts the path start as waypoint 0 when there is one, which moves each node
        // up by one. Node 2 is then waypoint 3: dots numbered up to 2 are already done, those
        // numbered 3 are walked now, and higher ones stay white.
        var activeWaypoint = index + (section.PathStart is not null ? 1 : 0);
        var first = 0;
        while (first < m_Points.Count && m_Points[first].WaypointIndex <= activeWaypoint - 1)
        {
            Paint(m_Points[first], m_CompletedPathPointColor);
            first++;
        }
        var walked = 0;
        // Only a count is kept, so the dots to walk must directly follow the finished ones; this
        // relies on the list being in path order.
        for (var i = first; i < m_Points.Count; i++)
        {
            Paint(m_Points[i], Color.White);
            if (m_Points[i].WaypointIndex <= activeWaypoint)
            {
                walked++;
            }
        }
        if (walked == 0)
        {
            // With no dots to walk, the node still waits as long as a walk would take, and the
            // division by walked below is avoided.
            yield return Wait.Seconds(m_PointsAnimationDuration);
        }
        else
        {
            if (m_AudioSource is not null)
            {
                m_AudioSource.Clip = m_DotSound;
            }
            // Spreads the total time over the dots: 4 dots in 1 second gives 0.25 seconds each,
            // with a wait after the last one too.
            var interval = m_PointsAnimationDuration / walked;
            for (var i = first; i < first + walked; i++)
            {
                var point = m_Points[i];
                Paint(point, m_CompletedPathPointColor);
                // Ends any tween still running on this dot, so that two do not drive its scale at
                // once.
                Tweens.Kill(point.Transform);
                point.Transform.TweenScale(new Vector3(m_PointAnimScale), m_PointScaleAnimDuration).SetEase(m_PointScaleAnimEase).SetLoops(2, LoopType.Yoyo);
                m_AudioSource?.Play();
                yield return Wait.Seconds(interval);
            }
        }
        node.Setup(string.Empty, SagaMapNode.State.Active, index);
        yield return Wait.Seconds(m_ActiveNodeAnimationStartTime);
        if (m_AudioSource is not null)
        {
            m_AudioSource.Clip = m_ActiveNodeSound;
            m_AudioSource.Play();
        }
        if (m_AnimationCallbackDelay > 0f)
        {
            yield return Wait.Seconds(m_AnimationCallbackDelay);
        }
        onCompleted?.Invoke();
    }

    private IEnumerator TransitionRoutine(Action? onCompleted)
    {
        var canvas = MapCanvas();
        if (canvas is not null)
        {
            // Hides the flat map first, so that the flight shows the backdrop alone.
            canvas.Enabled = false;
        }
        var backdrop = m_SagaMap?.CurrentSection?.InstantiatedSection3D;
        var node = m_SagaMap?.ActiveNode;
        // The node's index selects its placement, and a backdrop may have fewer placements than
        // the section has nodes, so the range is checked before use.
        if (m_Camera is null || backdrop is null || node is null || node.Index < 0 || node.Index >= backdrop.NodePlacements.Length)
        {
            Hide();
            onCompleted?.Invoke();
            yield break;
        }
        var start = m_Camera.Transform.Position;
        var end = backdrop.NodePlacements[node.Index].Position;
        end.Z -= m_EndCameraDistance;
        var sprite = backdrop.GetComponentInChildren<SpriteRenderer>();
        // Read once before the fade, so each frame changes only the alpha and keeps the sprite's
        // own red, green and blue.
        var color = sprite?.Color ?? Color.White;
        if (m_AudioSource is not null && m_TransitionSound is not null)
        {
            m_AudioSource.PlayOneShot(m_TransitionSound);
        }
        var time = 0f;
        while (time <= m_TransitionDuration)
        {
            var u = m_TransitionDuration > 0f ? Mathf.Clamp01(time / m_TransitionDuration) : 1f;
            // Smoothstep: slow at both ends, fastest in the middle. A quarter of the way through
            // the time, u = 0.25 gives 0.1875 - 0.03125 = 0.156 of the distance. The fade below
            // uses the plain u, since its curve does its own shaping.
            var eased = (3f * u * u) - (2f * u * u * u);
            m_Camera.Transform.Position = start + ((end - start) * eased);
            if (sprite is not null)
            {
                sprite.Color = new Color(color.R, color.G, color.B, m_BlendEvolution.Evaluate(u));
            }
            yield return null;
            time += Time.DeltaTime;
        }
        Hide();
        onCompleted?.Invoke();
    }

    /// <summary>
    /// Resets the scale as well as the colour, so a dot left enlarged by an earlier pulse starts
    /// again at normal size.
    /// </summary>
    private static void Paint(SagaMapPathPoint point, Color color)
    {
        point.Transform.LocalScale = Vector3.One;
        var image = point.Image;
        if (image is not null)
        {
            image.Color = color;
        }
    }
}
