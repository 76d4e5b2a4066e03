using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Harvostel.Server.Core;

internal sealed partial class PreparingConnection
{
    /// <summary>
    /// The statements of one text, compiled by SQLite and bound by position. It serves writes and reads of one simple value a
    /// row, which need no data reader; a value that it does not bind, or a read of more than the first statement, is left to
    /// the <see cref="KeptCommand"/>.
    /// </summary>
    private sealed class Statement : IDisposable
    {
        private readonly sqlite3 database;
        private readonly sqlite3_stmt[] parts;
        private readonly string[] names;

        // For each part, the positions of its parameters and the index of each one's name.
        private readonly (int Position, int Name)[][] bindings;
        private readonly Dictionary<Type, Func<object, object?>?[]> getters = [];
        private readonly bool usable;

        public Statement(string sql, sqlite3 database)
        {
            this.database = database;
            List<sqlite3_stmt> compiled = [];
            ReadOnlySpan<byte> rest = System.Text.Encoding.UTF8.GetBytes(sql);
            while (!rest.IsEmpty && raw.sqlite3_prepare_v3(database, rest, raw.SQLITE_PREPARE_PERSISTENT, out var part, out rest) == raw.SQLITE_OK)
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

            // A later statement may need what an earlier one creates: such a text, and any that is not named as
            // "@name", is left to the command, which compiles each statement as it comes to it.
            if (!rest.IsEmpty || found.Any(name => !name.StartsWith('@')))
            {
                compiled.ForEach(part => part.Dispose());
                (parts, bindings, names, usable) = ([], [], [], false);
                return;
            }
            (parts, bindings, names, usable) = ([.. compiled], positions, [.. found.Select(name => name[1..])], true);
        }

        /// <summary>The rows changed, or null when a value is not one that this binds.</summary>
        public int? Run(object? values)
        {
            if (!usable || Values(values) is not { } bound)
                return null;
            int changed = 0;
            for (int index = 0; index < parts.Length; index++)
            {
                var part = parts[index];
                try
                {
                    Bind(index, bound);
                    int result;
                    while ((result = raw.sqlite3_step(part)) == raw.SQLITE_ROW)
                    {
                    }
                    Check(result);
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

        /// <summary>The first column of the first row or of each, or null when this cannot read them.</summary>
        public List<T>? Rows<T>(object? values, bool all)
        {
            if (!usable || parts.Length != 1 || Values(values) is not { } bound)
                return null;
            var part = parts[0];
            List<T> rows = [];
            try
            {
                Bind(0, bound);
                int result;
                while ((result = raw.sqlite3_step(part)) == raw.SQLITE_ROW && raw.sqlite3_column_count(part) > 0)
                {
                    rows.Add(KeptCommand.Simple<T>(Column(part)));
                    if (!all)
                        return rows;
                }
                if (result != raw.SQLITE_ROW)
                    Check(result);
                return rows;
            }
            finally
            {
                raw.sqlite3_reset(part);
            }
        }

        public void Dispose()
        {
            foreach (var part in parts)
                part.Dispose();
        }

        // What a data reader would give for the first column.
        private static object Column(sqlite3_stmt part) => raw.sqlite3_column_type(part, 0) switch
        {
            raw.SQLITE_INTEGER => raw.sqlite3_column_int64(part, 0),
            raw.SQLITE_FLOAT => raw.sqlite3_column_double(part, 0),
            raw.SQLITE_TEXT => raw.sqlite3_column_text(part, 0).utf8_to_string(),
            raw.SQLITE_BLOB => raw.sqlite3_column_blob(part, 0).ToArray(),
            _ => DBNull.Value,
        };

        private object?[]? Values(object? values)
        {
            if (names.Length == 0)
                return [];
            if (values is null)
                throw new InvalidOperationException($"No value for @{names[0]}.");
            if (!getters.TryGetValue(values.GetType(), out var of))
                getters[values.GetType()] = of = [.. names.Select(name => KeptCommand.Getter(values.GetType(), name))];
            var bound = new object?[names.Length];
            for (int index = 0; index < names.Length; index++)
            {
                object? value = (of[index] ?? throw new InvalidOperationException($"No value for @{names[index]}."))(values);
                if (value is not (null or string or long or int or short or byte or bool or Enum or double or float or byte[]))
                    return null;
                bound[index] = value;
            }
            return bound;
        }

        private void Bind(int index, object?[] values)
        {
            var part = parts[index];
            foreach (var (position, name) in bindings[index])
            {
                Check(values[name] switch
                {
                    null => raw.sqlite3_bind_null(part, position),
                    string text => raw.sqlite3_bind_text(part, position, text),
                    bool flag => raw.sqlite3_bind_int64(part, position, flag ? 1 : 0),
                    Enum value => raw.sqlite3_bind_int64(part, position, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)),
                    double or float => raw.sqlite3_bind_double(part, position, Convert.ToDouble(values[name], System.Globalization.CultureInfo.InvariantCulture)),
                    byte[] bytes => raw.sqlite3_bind_blob(part, position, bytes),
                    var number => raw.sqlite3_bind_int64(part, position, Convert.ToInt64(number, System.Globalization.CultureInfo.InvariantCulture)),
                });
            }
        }

        private void Check(int result)
        {
            if (result is not (raw.SQLITE_OK or raw.SQLITE_DONE or raw.SQLITE_ROW))
                throw new SqliteException($"SQLite Error {result}: '{raw.sqlite3_errmsg(database).utf8_to_string()}'.", result, raw.sqlite3_extended_errcode(database));
        }
    }
}
