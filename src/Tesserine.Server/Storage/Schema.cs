/*
 * Holds the one script that lays out the teams and players tables with their indexes. Statements
 * skip what already exists, so a second run keeps the rows but never alters an older table.
 * FileCheck runs the same script in memory and compares the stored statements with a file's,
 * folding only blanks, so a reworded column makes existing files count as damaged.
 */
namespace Tesserine.Server.Storage;

/// <summary>The tables, made when missing.</summary>
internal static class Schema
{
    /// <summary>
    /// Each table comes before its indexes, which SQLite cannot make without it. A null team_id
    /// means no team, which Players reads as 0. The members_count and score are copies that
    /// Teams.Recount must refresh when a member changes.
    /// </summary>
    public const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;

        -- AUTOINCREMENT, so that the id of a removed team, which a game may still hold, is never given out again.
        CREATE TABLE IF NOT EXISTS teams (
            id             INTEGER PRIMARY KEY AUTOINCREMENT,
            badge_id       INTEGER NOT NULL,
            required_level INTEGER NOT NULL,
            name           TEXT    NOT NULL,
            country        TEXT    NOT NULL,
            description    TEXT    NOT NULL,
            leader         INTEGER NOT NULL,
            members_count  INTEGER NOT NULL DEFAULT 0,
            score          INTEGER NOT NULL DEFAULT 0
        ) STRICT;

        CREATE TABLE IF NOT EXISTS players (
            id         INTEGER PRIMARY KEY AUTOINCREMENT,
            token_hash BLOB    NOT NULL,
            name       TEXT    NOT NULL,
            country    TEXT    NOT NULL,
            wins       INTEGER NOT NULL,
            losses     INTEGER NOT NULL,
            team_id    INTEGER REFERENCES teams
        ) STRICT;

        -- Every index ends in the row's id, which is also how a board breaks ties.
        CREATE INDEX IF NOT EXISTS teams_of_world     ON teams (score DESC);
        CREATE INDEX IF NOT EXISTS teams_of_country   ON teams (country, score DESC);
        CREATE INDEX IF NOT EXISTS players_of_world   ON players (wins DESC);
        CREATE INDEX IF NOT EXISTS players_of_country ON players (country, wins DESC);
        CREATE INDEX IF NOT EXISTS players_of_team    ON players (team_id, wins DESC);

        -- Not unique: files written before registering became repeatable may hold twins.
        CREATE INDEX IF NOT EXISTS players_by_token   ON players (token_hash);
        """;
}
