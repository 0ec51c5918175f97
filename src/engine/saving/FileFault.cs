namespace CrateMarch.Engine;

/// <summary>Tells the failures that a disk can cause, and that play must outlive, from mistakes in the code.</summary>
public static class FileFault
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
