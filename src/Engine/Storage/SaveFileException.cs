namespace IdleArcher.Engine;

/// <summary>A save could not be written (or a stored value could not be read back); the file on disk is unchanged.</summary>
public sealed class SaveFileException : Exception
{
    public SaveFileException(string message, Exception? inner = null) : base(message, inner) { }
}
