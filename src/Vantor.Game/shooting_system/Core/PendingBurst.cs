namespace ShootingSystem;

/// <summary>A burst under way: the next shot, the burst's size, the delay between shots and the time since the last.</summary>
internal record struct PendingBurst(int Next, int Count, float Delay, float Elapsed);
