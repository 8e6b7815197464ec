namespace IdleArcher.Engine;

/// <summary>What opening a save found.</summary>
public enum SaveStatus
{
    /// <summary>Neither the file nor its backup exists: a first start.</summary>
    NoSave,
    /// <summary>The file held a usable record.</summary>
    Loaded,
    /// <summary>The file was missing or unusable (and set aside); its backup was usable and was copied in its place.</summary>
    RestoredFromBackup,
    /// <summary>There was a save, but neither the file nor its backup held a usable record; both were set aside.</summary>
    Unusable,
}
