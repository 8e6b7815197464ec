namespace IdleArcher.Engine;

/// <summary>The outcome of <see cref="SaveFile.LoadRecord{T}"/>.</summary>
/// <param name="Status">What was found.</param>
/// <param name="Record">The record read, when <paramref name="Status"/> is Loaded or RestoredFromBackup; else null.</param>
/// <param name="SetAside">Where unusable files were moved during this load (the file first, then its backup).</param>
public readonly record struct SaveLoad<T>(SaveStatus Status, T? Record, IReadOnlyList<string> SetAside) where T : class;
