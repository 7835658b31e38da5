namespace Veltria.Game;

/// <summary>Where customers walk outside: the two ends of the street, the spot before the door, and the head of the line.</summary>
public sealed record StreetMarkers(EVENT_AREA Spone_point_01, EVENT_AREA Spone_point_02, EVENT_AREA Enter_point, EVENT_AREA Search_point);
