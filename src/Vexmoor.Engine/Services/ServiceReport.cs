namespace Vexmoor.Engine.Services;

public enum ServiceReportKind
{
    Score,
    AchievementProgress,
}

/// <summary>One score post or achievement report as it reached the platform, and whether it was accepted.</summary>
public sealed record ServiceReport(ServiceReportKind Kind, string Id, double Value, bool Accepted);
