/*
 * Runs the caller's SQL against the lab database and writes each row as it is read, returning 0 on
 * success and 1 when DuckDB reports an error.
 */
using System.Globalization;
using DuckDB.NET.Data;

namespace Lifepath.Lab.Report;

/// <summary>`lab query`: one SQL query over the same tables the report reads, its rows printed tab-separated under a header line.</summary>
public static class LabQuery
{
    public static int Execute(string folder, string sql, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        using var database = LabDatabase.Open(folder);
        // Constructed for its side effect: the constructor creates the attempts view, so the SQL
        // can select from it too.
        _ = new ReportQueries(database);
        try
        {
            using var command = database.Connection.CreateCommand();
            command.CommandText = sql;
            using var reader = command.ExecuteReader();
            var names = new string[reader.FieldCount];
            for (var i = 0; i < names.Length; i++)
            {
                names[i] = reader.GetName(i);
            }

            output.WriteLine(string.Join('\t', names));
            var cells = new string[names.Length];
            while (reader.Read())
            {
                for (var i = 0; i < cells.Length; i++)
                {
                    // NULL and an empty string both print as an empty cell; the invariant culture
                    // keeps 0.5 from turning into 0,5.
                    cells[i] = reader.IsDBNull(i) ? "" : Convert.ToString(reader.GetValue(i), CultureInfo.InvariantCulture) ?? "";
                }

                output.WriteLine(string.Join('\t', cells));
            }

            return 0;
        }
        catch (DuckDBException exception)
        {
            // A failure while reading lands here after the header, and perhaps some rows, have
            // been written.
            error.WriteLine("lab: the query failed: " + exception.Message);
            return 1;
        }
    }
}
