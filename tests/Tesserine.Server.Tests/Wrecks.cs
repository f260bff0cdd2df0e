using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tesserine.Server.Tests;

/// <summary>What a disk, a crash or a person may leave where the server keeps its file.</summary>
internal static class Wrecks
{
    /// <summary>The things that can stand where a file belongs, and the ways a file can be spoilt.</summary>
    public static readonly string[] Kinds =
    [
        "missing", "empty", "link to file", "link to nothing", "link to folder", "folder", "FIFO", "device", "random bytes",
        "truncated",
    ];

    /// <summary>
    /// Whether what <see cref="Spoil"/> puts at the part of that name is no file to SQLite, which follows a link to the
    /// database but opens a journal only where the journal itself stands.
    /// </summary>
    public static bool IsNoFile(string name, string kind) => kind is "link to nothing" or "link to folder" or "folder"
        or "FIFO" or "device" || (kind == "link to file" && name != "server.db");

    /// <summary>
    /// Twenty-nine players of Chile and five of Peru, in a file whose index of the country boards files only twelve
    /// of Chile's under Chile, as a lost write to an index page does. Its pages are whole and it has as many entries
    /// as the table has rows, so the quick check passes it.
    /// </summary>
    public static void HoledBoard(string file)
    {
        const string hole = "CASE WHEN wins > 17 THEN country ELSE 'Lost' END";
        foreach (var part in Parts(file))
            File.Delete(part);
        using (var connection = Open(file))
        {
            var sql = new Sql(connection);
            sql.Execute(Schema.Script.Replace("ON players (country, wins DESC);", $"ON players ({hole}, wins DESC);"));
            for (var wins = 1; wins <= 34; wins++)
            {
                sql.Execute(
                    "INSERT INTO players (token_hash, name, country, wins, losses) VALUES (randomblob(32), ?1, ?2, ?3, 0)",
                    $"Player {wins}", wins <= 29 ? "Chile" : "Peru", wins);
            }

            sql.Execute("PRAGMA writable_schema = ON");
            sql.Execute("UPDATE sqlite_schema SET sql = replace(sql, ?1, 'country') WHERE name = 'players_of_country'", hole);
        }

        using var check = Open(file);
        var reading = new Sql(check);
        Assert.Equal("ok", reading.Rows("PRAGMA quick_check", row => row.GetString(0)).Single());
        Assert.Equal(
            (29, 12),
            (reading.Number("SELECT count(*) FROM players NOT INDEXED WHERE country = 'Chile'"),
                reading.Number("SELECT count(*) FROM players INDEXED BY players_of_country WHERE country = 'Chile'")));
    }

    /// <summary>Flips the bit that turns <c>required_level</c> into <c>required_levml</c> in a file that is at rest.</summary>
    public static void FlipInSchema(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var at = bytes.AsSpan().IndexOf("required_level INTEGER"u8);
        Assert.True(at > 0);
        bytes[at + "required_lev".Length] ^= 0x08;
        File.WriteAllBytes(file, bytes);
        Assert.Contains("required_levml", Encoding.ASCII.GetString(bytes), StringComparison.Ordinal);
    }

    /// <summary>Makes a change and leaves the files as a kill -9 does: the change is in the journal alone.</summary>
    public static void Crash(string file, string change)
    {
        using var kept = new TemporaryFolder("tesserine-crash-");
        var snapshot = kept.Path;
        using (var connection = Open(file))
        {
            var sql = new Sql(connection);
            sql.Execute("PRAGMA wal_autocheckpoint = 0");
            sql.Execute(change);
            foreach (var part in Parts(file).Where(File.Exists))
                File.Copy(part, Path.Combine(snapshot, Path.GetFileName(part)));
        }

        foreach (var part in Parts(file))
        {
            File.Delete(part);
            var copy = Path.Combine(snapshot, Path.GetFileName(part));
            if (File.Exists(copy))
                File.Move(copy, part);
        }

        Assert.True(new FileInfo($"{file}-wal").Length > 0);
    }

    /// <summary>Puts one of <see cref="Kinds"/> at the path; links lead into <paramref name="elsewhere"/>.</summary>
    public static void Spoil(string path, string kind, string elsewhere)
    {
        if (kind == "truncated")
        {
            if (File.Exists(path))
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
            return;
        }

        if (kind == "link to file")
        {
            // To what stood there, so that only the link differs.
            var target = Path.Combine(elsewhere, "file");
            if (File.Exists(path))
                File.Move(path, target);
            else
                File.WriteAllBytes(target, []);
            File.CreateSymbolicLink(path, target);
            return;
        }

        File.Delete(path);
        switch (kind)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "random bytes":
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 8192).Select(index => (byte)(index * 7919 % 251))]);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "nothing"));
                break;
            case "link to folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(elsewhere, "folder")).FullName);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "FIFO":
                using (var make = Process.Start("mkfifo", [path]))
                    make.WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    /// <summary>
    /// Every name in the folder, with its bytes or, for what is no file, its kind and target. The bytes of the
    /// journal's index are left out: every reader of the file marks its place there, and SQLite rebuilds it at will.
    /// </summary>
    public static string Listing(string folder, string names = "*") => string.Join('\n', new DirectoryInfo(folder)
        .EnumerateFileSystemInfos(names + "*").OrderBy(entry => entry.Name, StringComparer.Ordinal)
        .Select(entry => entry switch
        {
            { LinkTarget: { } target } => $"{entry.Name} -> {target}",
            FileInfo file when FileKind.Of(file.FullName) == FileKind.Kind.Regular => file.Name.Contains("-shm")
                ? $"{entry.Name} index"
                : $"{entry.Name} {Convert.ToHexString(File.ReadAllBytes(file.FullName))}",
            _ => $"{entry.Name} {entry.Attributes}",
        }));

    public static string[] Parts(string file) => [file, $"{file}-wal", $"{file}-shm"];

    static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        return connection;
    }
}
