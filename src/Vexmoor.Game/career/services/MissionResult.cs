using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>What the reports of a finished mission read from it: its score, its air and ground kills and the player's aircraft type.</summary>
public readonly record struct MissionResult(int Score, int AirKills, int GroundKills, AircraftType? PlayerType);
