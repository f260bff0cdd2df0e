namespace Tesserine.Server.Storage;

/// <summary>
/// For a server with no operator: what cannot be served is moved aside, never overwritten, as NAME.damaged, then
/// NAME.2.damaged and so on, so that a person can still look at it.
/// </summary>
internal static class SetAside
{
    /// <summary>
    /// Whatever stands where the database or a journal belongs but is no file, each on its own: a link is moved
    /// itself, not its target. A journal whose file is empty or missing goes too, with the file.
    /// </summary>
    public static void Strays(string file)
    {
        if (FileKind.Of(file) == FileKind.Kind.Other)
            WithJournals(file);
        foreach (var journal in FileCheck.JournalsOf(file)
                     .Where(journal => FileCheck.JournalKind(journal) == FileKind.Kind.Other))
            Move(journal, FreeName(journal));

        if (!FileCheck.IsOrphaned(file))
            return;
        if (File.Exists(file))
            WithJournals(file);
        else
            FileCheck.JournalsOf(file).Where(File.Exists).ToList().ForEach(journal => Move(journal, FreeName(journal)));
    }

    /// <summary>
    /// The database, with the journals that hold changes to it: beside a new file they would be played into that.
    /// </summary>
    public static void WithJournals(string file)
    {
        var aside = FreeName(file);
        Move(file, aside);
        foreach (var journal in FileCheck.JournalsOf(file)
                     .Where(journal => FileCheck.JournalKind(journal) == FileKind.Kind.Regular))
            Move(journal, aside + journal[file.Length..]);
    }

    static void Move(string from, string to)
    {
        // A link to a folder too: the framework moves a link itself, but takes it for a folder.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    static string FreeName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"{path}.damaged" : $"{path}.{number}.damaged")
        .First(name => FileKind.Of(name) == FileKind.Kind.Missing);
}
