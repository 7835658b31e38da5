namespace Veltria.Driver;

/// <summary>A move could not be made, or an error escaped from the game.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
