/*
 * Hangs a squadron under the level, with one shared wingman template listed once per offset, and
 * returns the AllyWing that links squadron and level.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Air;

/// <summary>Gives a level two wingmen that fly off the player's wings from the moment play starts.</summary>
public static class AllyWingBuilder
{
    private static readonly Vector3[] s_Places = [new(-12f, 0f, 4f), new(12f, 0f, 4f)];

    public static AllyWing AddTo(Level _Level)
    {
        var holder = new GameObject("AllyWing", _Level.Transform);
        var squadron = holder.AddComponent<SquadronController>();
        var wingman = AllyAircraftTemplates.CreateWingman();
        squadron.m_DefaultAircrafts = new AircraftInfo[s_Places.Length];
        for (var i = 0; i < s_Places.Length; i++)
        {
            squadron.m_DefaultAircrafts[i] = new AircraftInfo { m_Aircraft = wingman, m_Offset = s_Places[i] };
        }
        // Left disabled here; AllyWing gets both the squadron and the level, so a caller that
        // wants wingmen must keep that component in place.
        squadron.Enabled = false;
        var wing = holder.AddComponent<AllyWing>();
        wing.m_Squadron = squadron;
        wing.m_Level = _Level;
        return wing;
    }
}
