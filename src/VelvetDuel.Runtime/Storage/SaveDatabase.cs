using Microsoft.Data.Sqlite;

namespace VelvetDuel.Runtime;

/// <summary>The save's one table, and all the SQL. <see cref="SaveFile"/> decides what to do when it fails.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection connection;

    private SaveDatabase(string source, SqliteOpenMode mode)
    {
        var settings =
            new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new(settings.ToString());
        connection.Open();
    }

    /// <summary>Opens the save for writing, making it if need be, and reads all that it holds.</summary>
    public static SaveDatabase Open(string path, Dictionary<string, object> values)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            database.Ask("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
            database.Read(values);
            database.Ask("PRAGMA journal_mode = WAL");
            database.Ask("PRAGMA synchronous = NORMAL");
            return database;
        }
        catch
        {
            database.Dispose();
            values.Clear();
            throw;
        }
    }

    /// <summary>Reads the save without taking a lock or making a file beside it.</summary>
    public static void Peek(string path, Dictionary<string, object> values)
    {
        using var database = new SaveDatabase($"file:{Uri.EscapeDataString(path)}?immutable=1", SqliteOpenMode.ReadOnly);
        database.Read(values);
    }

    /// <summary>Whether the fault lies in the file's contents, so that trying again would not help.</summary>
    public static bool IsDamage(Exception fault) =>
        fault is InvalidDataException or SqliteException { SqliteErrorCode: SqliteError or SqliteCorrupt or SqliteNotADatabase };

    /// <summary>Saves all the values or none.</summary>
    public void Write(Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in values)
        {
            using var command = Command("INSERT OR REPLACE INTO preferences(key, value) VALUES ($key, $value)");
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private void Read(Dictionary<string, object> values)
    {
        // A broken index or a table of another shape can read well enough, and then refuse or garble every write.
        if (Ask("PRAGMA integrity_check(1)") is not "ok") throw new InvalidDataException("The save has broken pages.");
        var columns = Ask("SELECT group_concat(trim(name || ' ' || upper(type))) FROM pragma_table_info('preferences')");
        if (columns is not "key TEXT,value") throw new InvalidDataException("The save's table is not the game's.");

        using var select = Command("SELECT key, value FROM preferences WHERE key IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows[1] is string text) values[rows.GetString(0)] = text;
            else if (rows[1] is long number) values[rows.GetString(0)] = int.CreateSaturating(number);
            // The game writes only whole numbers; one edited into a fraction keeps its whole part.
            else if (rows[1] is double fraction) values[rows.GetString(0)] = int.CreateSaturating(fraction);
        }
    }

    private object? Ask(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
