namespace Tesserine.Server.Wire;

/// <summary>Part of a board, with the queries of its neighbouring pages (empty where there is none).</summary>
internal sealed record Page<T>(string Previous, string Next, List<T> Results);
