namespace Platform.Audio.Synthesis;

/// <summary>One sine component of a struck sound: its frequency ratio to the fundamental, level and decay time.</summary>
internal readonly record struct Partial(float Ratio, float Level, float Decay);
