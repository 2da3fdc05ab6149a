using System.Globalization;
using Parquet;
using Parquet.Serialization;

namespace Lifepath.Lab.Data;

/// <summary>
/// The columnar files of a run: per chunk of players one Parquet file per table
/// ("events-00003.parquet"), so machines and processes that play different chunks never write the
/// same file, and the report reads them all back with one pattern per table.
/// </summary>
public static class LabFiles
{
    /// <summary>The four tables of a run, as they are named in the files and in the report's queries.</summary>
    public static readonly string[] Tables = ["players", "events", "ads", "levels"];

    private static readonly ParquetOptions Options = new();

    /// <summary>The file of one table of one chunk.</summary>
    public static string PathOf(string folder, string table, int chunk) =>
        Path.Combine(folder, table + "-" + chunk.ToString("D5", CultureInfo.InvariantCulture) + ".parquet");

    /// <summary>Writes a chunk's tables, each into a temporary file moved into place, so a killed run never leaves half a file under a table's name.</summary>
    public static async Task WriteAsync(string folder, int chunk, ChunkTables tables, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(tables);
        Directory.CreateDirectory(folder);
        await WriteTableAsync(folder, "players", chunk, tables.Players, cancel).ConfigureAwait(false);
        await WriteTableAsync(folder, "events", chunk, tables.Events, cancel).ConfigureAwait(false);
        await WriteTableAsync(folder, "ads", chunk, tables.Ads, cancel).ConfigureAwait(false);
        await WriteTableAsync(folder, "levels", chunk, tables.Levels, cancel).ConfigureAwait(false);
    }

    private static async Task WriteTableAsync<T>(string folder, string table, int chunk, IReadOnlyList<T> rows, CancellationToken cancel)
        where T : new()
    {
        var path = PathOf(folder, table, chunk);
        var temporary = path + ".part";
        await ParquetSerializer.SerializeAsync(rows, temporary, Options, cancellationToken: cancel).ConfigureAwait(false);
        File.Move(temporary, path, overwrite: true);
    }
}
