namespace Veltria.Platform;

/// <summary>The contents of settings.json.</summary>
public sealed record Settings(string SaveKey = "", string SaveIv = "", string ServerDateEndpoint = "");
