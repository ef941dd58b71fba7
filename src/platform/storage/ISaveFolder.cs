namespace Quorrel.Platform;

/// <summary>The file operations that saving needs. A disk that refuses one throws the usual file exceptions.</summary>
public interface ISaveFolder
{
    /// <summary>Takes a lock that lasts until it is disposed or the process ends.</summary>
    /// <exception cref="SaveInUseException">Somebody else holds it.</exception>
    IDisposable Claim(string file);

    bool Exists(string file);

    byte[] Read(string file);

    /// <summary>Returns once the bytes would survive a power cut. A failure may leave part of them.</summary>
    void Write(string file, byte[] bytes);

    /// <summary>Renames in one step, over whatever has the new name.</summary>
    void Move(string from, string to);
}
