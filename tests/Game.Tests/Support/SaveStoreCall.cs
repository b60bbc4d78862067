namespace Game.Tests.Support;

/// <summary>One recorded call of the save store: the operation, the file name as given and the key, if any.</summary>
public readonly record struct SaveStoreCall(SaveStoreOperation Operation, string FileName, string? Key = null);
