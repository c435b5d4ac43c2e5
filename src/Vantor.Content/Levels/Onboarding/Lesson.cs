namespace Vantor.Content.Levels.Onboarding;

/// <summary>What a designed level says is new: the goal on its banner and the line in the pilot's speech box.</summary>
public readonly record struct Lesson(string Goal, string Line);
