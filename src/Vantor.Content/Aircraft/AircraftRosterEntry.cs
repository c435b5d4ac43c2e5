using Vantor;

namespace Vantor.Content;

/// <summary>One aircraft of the roster: its identifier, showroom name, colours and the stats the hangar shows.</summary>
public sealed record AircraftRosterEntry(string Id, string DisplayName, AircraftPaintScheme Paint, AircraftDisplayStats Stats);
