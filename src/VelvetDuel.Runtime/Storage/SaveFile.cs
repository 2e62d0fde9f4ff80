using Microsoft.Data.Sqlite;

namespace VelvetDuel.Runtime;

/// <summary>Another copy of the game has this save open.</summary>
public sealed class SaveInUseException() : Exception("The save is in use by another copy of the game.");

/// <summary>Something that is not a file stands where the save belongs, and it cannot be moved out of the way.</summary>
public sealed class SaveBlockedException(string path, Exception fault)
    : Exception($"Velvet Duel keeps its save at {path}, but what stands there is not a file and cannot be moved aside. "
        + "Move it away, and start again.", fault);

/// <summary>The SQLite file behind <see cref="Preferences"/>. Whatever is wrong with it, the game can still be played.</summary>
public sealed class SaveFile : IDisposable
{
    public const string Damaged = "Your save was damaged, so the game starts fresh. The old file has been kept.";
    public const string Unwritable = "Your progress cannot be saved. You can play on, but it will be lost when you quit.";

    /// <summary>The save and the files that SQLite keeps beside it.</summary>
    private static readonly string[] Parts = ["", "-wal", "-shm", "-journal"];

    private readonly string path;

    /// <summary>Changes that failed to save. They go with the next ones, so that the file never holds half a purchase.</summary>
    private readonly Dictionary<string, object> unsaved = [];

    private SaveDatabase? database;
    private FileStream? claim;

    /// <exception cref="SaveInUseException">Another copy of the game has it open.</exception>
    /// <exception cref="SaveBlockedException">It is not a file, and cannot be moved aside.</exception>
    public SaveFile(string path)
    {
        this.path = path;
        // A pipe would hold the game up until something wrote to it, and a device would swallow the save, or SQLite
        // would make its journal beside the device. So they are never opened, and stand aside as damage does.
        if (Parts.Any(part => FileKinds.Of(path + part) is FileKind.Other))
        {
            try
            {
                SetAside();
            }
            catch (Exception fault) when (IsStorageFault(fault))
            {
                throw new SaveBlockedException(path, fault);
            }
            Trouble = Damaged;
        }
        try
        {
            claim = Claim();
            Open();
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Trouble = Unwritable;
        }
    }

    public string? Trouble { get; private set; }

    internal Dictionary<string, object> Values { get; } = [];

    public void Dispose()
    {
        database?.Dispose();
        claim?.Dispose();
    }

    internal void Write(Dictionary<string, object> changes)
    {
        if (database is null) return;
        foreach (var (key, value) in changes) unsaved[key] = value;
        try
        {
            database.Write(unsaved);
            unsaved.Clear();
        }
        catch (SqliteException)
        {
            Trouble = Unwritable;
        }
    }

    private static bool IsStorageFault(Exception fault) =>
        fault is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException;

    /// <summary>Locks the save. The system lets go of the lock however the game ends.</summary>
    private FileStream? Claim()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return SaveClaim.Take(path);
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            return null;
        }
    }

    private void Open()
    {
        try
        {
            database = SaveDatabase.Open(path, Values);
        }
        catch (Exception fault) when (SaveDatabase.IsDamage(fault))
        {
            SetAside();
            // The lock stayed with the damaged file; the fresh one must not stand open to another copy.
            claim?.Dispose();
            claim = Claim();
            database = SaveDatabase.Open(path, Values);
            Trouble = Damaged;
        }
        catch (SqliteException)
        {
            // In a read-only folder, or locked by another program, the save can still be played from. It is never written.
            SaveDatabase.Peek(path, Values);
            Trouble = Unwritable;
        }
    }

    /// <summary>Moves the save and what lies beside it out of the way, under a name of their own, to start afresh.</summary>
    private void SetAside()
    {
        var kept = $"{path}.damaged-{DateTime.UtcNow.Ticks}";
        // A folder's move renames whatever it is given. The move of a file does not take a folder, and copies what it
        // cannot rename, which would open a pipe.
        foreach (var part in Parts)
            if (File.Exists(path + part) || Directory.Exists(path + part)) Directory.Move(path + part, kept + part);
    }
}
