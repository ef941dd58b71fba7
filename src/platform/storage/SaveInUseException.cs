namespace Quorrel.Platform;

/// <summary>Two copies of the game on one save would overwrite each other's progress. The message is for the player.</summary>
public sealed class SaveInUseException(string folder)
    : Exception($"Quorrel is already running with the save in {folder}. Close that copy first.");
