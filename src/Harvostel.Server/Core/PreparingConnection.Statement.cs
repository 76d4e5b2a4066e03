/*
 * Runs SQL straight through SQLite's native interface, with statements that are compiled once and
 * used again. The constructor compiles the text and works out which value goes to which position;
 * Run and Rows then bind the values, step the statement and reset it for the next use. Both return
 * null before touching the database when the text or its values do not suit them, so the caller
 * can still run the text another way. Row shows the statement's current row as a data reader,
 * which lets Dapper's parsers build the results.
 */
using System.Collections;
using System.Data.Common;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Harvostel.Server.Core;

internal sealed partial class PreparingConnection
{
    /// <summary>
    /// The statements of one text, compiled by SQLite and bound by position. A text whose later statements need what the
    /// earlier ones create, a value that SQLite does not bind as it is, and the rows of more than one statement are left to a
    /// <see cref="KeptCommand"/>.
    /// </summary>
    private sealed class Statement : IDisposable
    {
        private readonly sqlite3 database;
        /// <summary>
        /// Stays empty when the text is not usable, so Dispose then has nothing to free.
        /// </summary>
        private readonly sqlite3_stmt[] parts = [];
        /// <summary>
        /// The distinct parameter names without their @, in order of first appearance; the bound
        /// values follow the same order.
        /// </summary>
        private readonly string[] names = [];

        // For each part, the positions of its parameters and the index of each one's name.
        private readonly (int Position, int Name)[][] bindings = [];
        private readonly bool usable;
        private readonly Parameters parameters = new();
        private readonly RowParsers parsers = new();

        public Statement(string sql, sqlite3 database)
        {
            this.database = database;
            List<sqlite3_stmt> compiled = [];
            ReadOnlySpan<byte> rest = Encoding.UTF8.GetBytes(sql);
            // Each round compiles one statement and moves rest past it. An empty handle at the
            // very end is only trailing space or a comment, and is accepted.
            while (!rest.IsEmpty
                && raw.sqlite3_prepare_v3(database, rest, raw.SQLITE_PREPARE_PERSISTENT, out var part, out rest) == raw.SQLITE_OK)
            {
                if (!part.IsInvalid)
                    compiled.Add(part);
                else if (!rest.IsEmpty)
                    break;
            }

            List<string> found = [];
            var positions = compiled.Select(part => Enumerable.Range(1, raw.sqlite3_bind_parameter_count(part)).Select(position =>
            {
                string name = raw.sqlite3_bind_parameter_name(part, position).utf8_to_string() ?? "";
                if (!found.Contains(name))
                    found.Add(name);
                return (position, found.IndexOf(name));
            }).ToArray()).ToArray();
            // A bare ? has no name and becomes "", so it fails the @ test, as $x and :x do.
            if (!rest.IsEmpty || found.Any(name => !name.StartsWith('@')))
            {
                // These handles never reach the parts field, so Dispose would not free them.
                compiled.ForEach(part => part.Dispose());
                return;
            }
            (parts, bindings, names, usable) = ([.. compiled], positions, [.. found.Select(name => name[1..])], true);
        }

        /// <summary>The rows changed, or null when this cannot run it.</summary>
        public int? Run(object? values)
        {
            // Declining happens before the first step, so no statement of the text has run yet. If
            // a later statement fails, the changes of earlier ones stay until the surrounding
            // transaction undoes them.
            if (!usable || parameters.Read(names, values, onlyPlain: true) is not { } bound)
                return null;
            int changed = 0;
            for (int index = 0; index < parts.Length; index++)
            {
                var part = parts[index];
                try
                {
                    Bind(index, bound);
                    int result;
                    // Rows are thrown away, but the stepping must go on to the end for the
                    // statement to finish its work.
                    while ((result = raw.sqlite3_step(part)) == raw.SQLITE_ROW)
                    {
                    }
                    Check(result);
                    // SQLite keeps the count of the last change, and a statement that only reads
                    // leaves it as it was. After an UPDATE of 3 rows, a SELECT would add the same
                    // 3 again and give 6.
                    if (raw.sqlite3_stmt_readonly(part) == 0)
                        changed += raw.sqlite3_changes(database);
                }
                finally
                {
                    raw.sqlite3_reset(part);
                }
            }
            return changed;
        }

        /// <summary>The first row or all of them, or null when this cannot read them.</summary>
        public List<T>? Rows<T>(object? values, bool all)
        {
            if (!usable || parts.Length != 1 || parameters.Read(names, values, onlyPlain: true) is not { } bound)
                return null;
            var part = parts[0];
            var row = new Row(part);
            List<T> rows = [];
            try
            {
                Bind(0, bound);
                int result;
                while ((all || rows.Count == 0) && (result = raw.sqlite3_step(part)) != raw.SQLITE_DONE)
                {
                    // Done has ended the loop already, so this lets a row through and throws for
                    // an error.
                    Check(result);
                    if (row.FieldCount == 0)
                        break;
                    // The parser is chosen after the step because the row's field types come from
                    // its current values. It must take what it needs now, since the next step
                    // replaces the row.
                    rows.Add(parsers.For<T>(row)(row));
                }
                return rows;
            }
            finally
            {
                // Needed after a failure or an early stop too: a statement left part-way keeps its
                // read open and refuses new values.
                raw.sqlite3_reset(part);
            }
        }

        /// <summary>
        /// Frees the compiled statements only; the connection's handle is left open.
        /// </summary>
        public void Dispose()
        {
            foreach (var part in parts)
                part.Dispose();
        }

        private void Bind(int index, object?[] values)
        {
            var part = parts[index];
            foreach (var (position, name) in bindings[index])
            {
                // Every position is bound on each run, because a reset keeps the old values. A
                // float is widened, so 0.1f is stored as 0.10000000149011612. The last arm turns
                // whatever remains into a 64-bit integer: an enum gives its number, and a ulong
                // above long.MaxValue throws OverflowException.
                Check(values[name] switch
                {
                    null => raw.sqlite3_bind_null(part, position),
                    string text => raw.sqlite3_bind_text(part, position, text),
                    bool flag => raw.sqlite3_bind_int64(part, position, flag ? 1 : 0),
                    double or float =>
                        raw.sqlite3_bind_double(part, position, Convert.ToDouble(values[name], CultureInfo.InvariantCulture)),
                    byte[] bytes => raw.sqlite3_bind_blob(part, position, bytes),
                    var number => raw.sqlite3_bind_int64(part, position, Convert.ToInt64(number, CultureInfo.InvariantCulture)),
                });
            }
        }

        private void Check(int result)
        {
            if (result is not (raw.SQLITE_OK or raw.SQLITE_DONE or raw.SQLITE_ROW))
            {
                // The message and extended code describe the connection's latest call, so they are
                // read before anything else uses it. Database.TryRead tells a write on a reader by
                // the result code carried here.
                string message = raw.sqlite3_errmsg(database).utf8_to_string();
                throw new SqliteException($"SQLite Error {result}: '{message}'.", result, raw.sqlite3_extended_errcode(database));
            }
        }
    }

    /// <summary>The current row of a statement, as far as Dapper's parsers read one; its values are what a data reader would
    /// give.</summary>
    private sealed class Row(sqlite3_stmt part) : DbDataReader
    {
        public override int FieldCount => raw.sqlite3_column_count(part);
        public override int Depth => 0;
        /// <summary>
        /// These answers are fixed because Statement does the stepping and reads a Row only while
        /// it stands on a row.
        /// </summary>
        public override bool HasRows => true;
        public override bool IsClosed => false;
        public override int RecordsAffected => -1;

        public override object this[int ordinal] => GetValue(ordinal);
        public override object this[string name] => GetValue(GetOrdinal(name));

        /// <summary>
        /// The type is that of the value, not the column, so one column can give a long in one row
        /// and a string in the next. Text and blobs are copied out and outlive the step.
        /// </summary>
        public override object GetValue(int ordinal) => raw.sqlite3_column_type(part, ordinal) switch
        {
            raw.SQLITE_INTEGER => raw.sqlite3_column_int64(part, ordinal),
            raw.SQLITE_FLOAT => raw.sqlite3_column_double(part, ordinal),
            raw.SQLITE_TEXT => raw.sqlite3_column_text(part, ordinal).utf8_to_string(),
            raw.SQLITE_BLOB => raw.sqlite3_column_blob(part, ordinal).ToArray(),
            _ => DBNull.Value,
        };

        /// <summary>A null takes its type from the column's declaration.</summary>
        public override Type GetFieldType(int ordinal) => raw.sqlite3_column_type(part, ordinal) switch
        {
            raw.SQLITE_INTEGER => typeof(long),
            raw.SQLITE_FLOAT => typeof(double),
            raw.SQLITE_TEXT => typeof(string),
            raw.SQLITE_BLOB => typeof(byte[]),
            _ => GetDataTypeName(ordinal).ToUpperInvariant() switch
            {
                var declared when declared.Contains("INT", StringComparison.Ordinal) => typeof(long),
                var declared when declared.Contains("CHAR", StringComparison.Ordinal)
                    || declared.Contains("TEXT", StringComparison.Ordinal) => typeof(string),
                var declared when declared.Contains("REAL", StringComparison.Ordinal)
                    || declared.Contains("FLOA", StringComparison.Ordinal) => typeof(double),
                _ => typeof(byte[]),
            },
        };

        public override string GetName(int ordinal) => raw.sqlite3_column_name(part, ordinal).utf8_to_string();
        /// <summary>
        /// An expression has no declared type and gives "", so a null in it is reported as byte[]
        /// by GetFieldType.
        /// </summary>
        public override string GetDataTypeName(int ordinal) => raw.sqlite3_column_decltype(part, ordinal).utf8_to_string() ?? "";
        public override bool IsDBNull(int ordinal) => raw.sqlite3_column_type(part, ordinal) == raw.SQLITE_NULL;

        /// <summary>
        /// Case is ignored and the first match wins; with no match, -1 fails the test and the name
        /// is thrown.
        /// </summary>
        public override int GetOrdinal(string name) =>
            Enumerable.Range(0, FieldCount)
                .FirstOrDefault(ordinal => string.Equals(GetName(ordinal), name, StringComparison.OrdinalIgnoreCase), -1)
                    is var found and >= 0
                ? found
                : throw new IndexOutOfRangeException(name);

        public override int GetValues(object[] values)
        {
            int count = Math.Min(values.Length, FieldCount);
            for (int ordinal = 0; ordinal < count; ordinal++)
                values[ordinal] = GetValue(ordinal);
            return count;
        }

        /// <summary>
        /// SQLite converts as it reads: the text '12' gives 12 and a null gives 0, so callers have
        /// to ask IsDBNull first.
        /// </summary>
        public override long GetInt64(int ordinal) => raw.sqlite3_column_int64(part, ordinal);
        /// <summary>
        /// A value out of range throws instead of wrapping: 3,000,000,000 would otherwise become
        /// -1,294,967,296.
        /// </summary>
        public override int GetInt32(int ordinal) => checked((int)GetInt64(ordinal));
        public override short GetInt16(int ordinal) => checked((short)GetInt64(ordinal));
        public override byte GetByte(int ordinal) => checked((byte)GetInt64(ordinal));
        public override bool GetBoolean(int ordinal) => GetInt64(ordinal) != 0;
        public override double GetDouble(int ordinal) => raw.sqlite3_column_double(part, ordinal);
        public override float GetFloat(int ordinal) => (float)GetDouble(ordinal);
        public override string GetString(int ordinal) => raw.sqlite3_column_text(part, ordinal).utf8_to_string();
        public override char GetChar(int ordinal) => GetString(ordinal)[0];
        public override decimal GetDecimal(int ordinal) => Convert.ToDecimal(GetValue(ordinal), CultureInfo.InvariantCulture);
        /// <summary>
        /// Only text converts, read in the invariant culture; a number throws InvalidCastException.
        /// </summary>
        public override DateTime GetDateTime(int ordinal) => Convert.ToDateTime(GetValue(ordinal), CultureInfo.InvariantCulture);
        /// <summary>
        /// A blob must hold exactly 16 bytes, in the order that .NET's Guid uses; anything else is
        /// parsed as text.
        /// </summary>
        public override Guid GetGuid(int ordinal) => GetValue(ordinal) is byte[] bytes ? new Guid(bytes) : Guid.Parse(GetString(ordinal));

        public override long GetBytes(int ordinal, long dataOffset, byte[]? buffer, int bufferOffset, int length) =>
            throw new NotSupportedException();
        public override long GetChars(int ordinal, long dataOffset, char[]? buffer, int bufferOffset, int length) =>
            throw new NotSupportedException();
        public override bool NextResult() => false;
        public override bool Read() => throw new NotSupportedException("The statement steps its own rows.");
        public override IEnumerator GetEnumerator() => throw new NotSupportedException();
    }
}
