/*
 * Starts the shared server and turns the listed kinds of failure, such as a missing setting or a
 * refused database file, into a message on stderr and exit code 1; other exceptions go uncaught.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Tesserine.Server;

internal static class Program
{
    static async Task<int> Main(string[] args)
    {
        try
        {
            await SharedServer.RunAsync(args);
            return 0;
        }
        catch (Exception fault) when (fault is InvalidOperationException or FormatException or IOException
                                          or UnauthorizedAccessException or CryptographicException or SqliteException)
        {
            await Console.Error.WriteLineAsync($"The server cannot start. {fault.Message}");
            return 1;
        }
    }
}
