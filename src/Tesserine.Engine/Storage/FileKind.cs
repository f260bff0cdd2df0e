namespace Tesserine;

/// <summary>The game's tests and tools read the data folder by it too.</summary>
public static partial class FileKind;
