namespace Engine.Net;

/// <summary>One file part of a multipart form.</summary>
public sealed record FormFile(string Name, byte[] Content, string FileName, string ContentType);
