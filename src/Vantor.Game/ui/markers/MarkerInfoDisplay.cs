using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor;

/// <summary>Writes the player's ground distance to the marker's target on the marker, kept upright while the marker turns.</summary>
public class MarkerInfoDisplay : Behaviour
{
    private const string PLAYER_TAG = "Player";
    private const string DISTANCE_FORMAT = "{0}m";

    // Markers show targets up to a few hundred metres away; the texts of those distances are shared by every marker.
    private const int CACHED_DISTANCES = 1000;
    private static readonly NumberTextCache s_DistanceTexts = new(DISTANCE_FORMAT, CACHED_DISTANCES);

    public Text? m_TextObj;
    public ScreenMarker? m_Marker;

    private Transform? m_Player;
    private Transform m_Transform = null!;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_Player = FindPlayer();
    }

    // After the manager has turned the marker this frame.
    protected override void LateUpdate()
    {
        m_Transform.Rotation = Quaternion.Identity;
        var target = m_Marker?.Target;
        if (m_TextObj is null || !target.IsAlive())
        {
            return;
        }
        if (!m_Player.IsAlive())
        {
            // The aircraft may be built or replaced after the marker.
            m_Player = FindPlayer();
            if (m_Player is null)
            {
                return;
            }
        }
        var offset = target!.Position - m_Player!.Position;
        var groundDistance = (int)new Vector2(offset.X, offset.Z).Length();
        var text = s_DistanceTexts.Get(groundDistance);
        if (!ReferenceEquals(text, m_TextObj.Value))
        {
            m_TextObj.Value = text;
        }
    }

    private static Transform? FindPlayer() => GameObject.FindWithTag(PLAYER_TAG)?.Transform;
}
