namespace Platform.Audio;

/// <summary>One request to the event layer, kept for tests: what was asked, for which event path.</summary>
public readonly record struct AudioCall(AudioCallKind Kind, string Path);
