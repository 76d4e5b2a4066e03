using System.Collections;
using System.Data.Common;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Core;

/// <summary>
/// A connection that compiles each statement once and binds its parameters from the values' properties by name. Rows are
/// read with Dapper's parsers, built once for each statement and shape of row. Dapper alone would make a command, its
/// parameters and a look-up of its cache on every call, and compiling takes several times as long as running.
/// </summary>
internal sealed partial class PreparingConnection(string connectionString) : SqliteConnection(connectionString)
{
    private readonly Dictionary<string, Statement> statements = [];
    private readonly Dictionary<string, KeptCommand> commands = [];

    /// <summary>What follows this connection's changes; SQLite undoes a statement that fails, and so it forgets its part.</summary>
    public IWriterState? WriterState { get; set; }

    /// <summary>Returns the number of rows changed. A sequence of values runs the statement once for each.</summary>
    public int Run(string sql, object? values, SqliteTransaction transaction)
    {
        if (values is IEnumerable items and not string)
        {
            int changed = 0;
            foreach (object? item in items)
                changed += Run(sql, item, transaction);
            return changed;
        }
        int mark = WriterState?.Mark() ?? 0;
        try
        {
            return Compiled(sql).Run(values) ?? Kept(sql, values, transaction).ExecuteNonQuery();
        }
        catch
        {
            WriterState?.Undo(mark);
            throw;
        }
    }

    public List<T> Rows<T>(string sql, object? values, SqliteTransaction transaction) => Read<T>(sql, values, transaction, all: true);

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? FirstRow<T>(string sql, object? values, SqliteTransaction transaction) =>
        Read<T>(sql, values, transaction, all: false) is [var first, ..] ? first : default;

    protected override void Dispose(bool disposing)
    {
        foreach (var statement in statements.Values)
            statement.Dispose();
        foreach (var command in commands.Values)
            command.Release();
        base.Dispose(disposing);
    }

    private List<T> Read<T>(string sql, object? values, SqliteTransaction transaction, bool all)
    {
        int mark = WriterState?.Mark() ?? 0;
        try
        {
            return Compiled(sql).Rows<T>(values, all) ?? Kept(sql, values, transaction).Rows<T>(all);
        }
        catch
        {
            WriterState?.Undo(mark);
            throw;
        }
    }

    private Statement Compiled(string sql)
    {
        if (!statements.TryGetValue(sql, out var statement))
            statements[sql] = statement = new Statement(sql, Handle!);
        return statement;
    }

    private KeptCommand Kept(string sql, object? values, SqliteTransaction transaction)
    {
        if (!commands.TryGetValue(sql, out var command))
            commands[sql] = command = new KeptCommand(sql, this);
        command.Transaction = transaction;
        command.Bind(values);
        return command;
    }

    [GeneratedRegex(@"@(\w+)")]
    private static partial Regex ParameterName();

    /// <summary>For what a <see cref="Statement"/> does not serve: a command that keeps its parameters and is compiled once.</summary>
    private sealed class KeptCommand : SqliteCommand
    {
        private readonly string[] names;
        private readonly Parameters parameters = new();
        private readonly RowParsers parsers = new();

        public KeptCommand(string sql, SqliteConnection connection) : base(sql, connection)
        {
            names = [.. ParameterName().Matches(sql).Select(match => match.Groups[1].Value).Distinct(StringComparer.Ordinal)];
            foreach (string name in names)
                Parameters.Add(new SqliteParameter { ParameterName = "@" + name });
        }

        public void Release() => base.Dispose(disposing: true);

        /// <summary>Sets each parameter from the property of its name, as Dapper would pass it. One that the values lack stays unset and
        /// fails the run.</summary>
        public void Bind(object? values)
        {
            var bound = parameters.Read(names, values, onlyPlain: false)!;
            for (int index = 0; index < names.Length; index++)
                Parameters[index].Value = bound[index] switch
                {
                    null => DBNull.Value,
                    Enum value => Convert.ChangeType(value, value.GetTypeCode(), CultureInfo.InvariantCulture),
                    var value => value,
                };
        }

        public List<T> Rows<T>(bool all)
        {
            using var reader = ExecuteReader();
            List<T> rows = [];
            while ((all || rows.Count == 0) && reader.Read() && reader.FieldCount != 0)
                rows.Add(parsers.For<T>(reader)(reader));
            return rows;
        }

        protected override void Dispose(bool disposing)
        {
            // Disposing would throw the compiled statement away; the connection releases it when it closes.
        }
    }

    /// <summary>Reads parameters' values from the properties of their names, with a getter compiled once for each type.</summary>
    private sealed class Parameters
    {
        private readonly Dictionary<Type, Func<object, object?>?[]> getters = [];

        /// <summary>Null when <paramref name="onlyPlain"/> asks for values that SQLite binds as they are, and one is not.</summary>
        public object?[]? Read(string[] names, object? values, bool onlyPlain)
        {
            if (names.Length == 0)
                return [];
            if (values is null)
                throw new InvalidOperationException($"No value for @{names[0]}.");
            var type = values.GetType();
            if (!getters.TryGetValue(type, out var of))
                getters[type] = of = [.. names.Select(name => Getter(type, name))];
            var read = new object?[names.Length];
            for (int index = 0; index < names.Length; index++)
            {
                object? value = (of[index] ?? throw new InvalidOperationException($"No value for @{names[index]}."))(values);
                if (onlyPlain && value is not (null or string or long or int or short or byte or bool or Enum or double or float or byte[]))
                    return null;
                read[index] = value;
            }
            return read;
        }

        private static Func<object, object?>? Getter(Type type, string name)
        {
            if (type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance) is not { CanRead: true } property)
                return null;
            var values = Expression.Parameter(typeof(object));
            var read = Expression.Convert(Expression.Property(Expression.Convert(values, type), property), typeof(object));
            return Expression.Lambda<Func<object, object?>>(read, values).Compile();
        }
    }

    /// <summary>Dapper's parser for each type that a statement's rows are read as.</summary>
    private sealed class RowParsers
    {
        private readonly Dictionary<Type, (Type[] Columns, Delegate Parse)> parsers = [];

        /// <summary>A column whose type differs from the row that the parser was built for builds another, as Dapper would.</summary>
        public Func<DbDataReader, T> For<T>(DbDataReader row)
        {
            if (Shape<T>.IsSimple)
                return Shape<T>.FirstColumn;
            if (parsers.TryGetValue(typeof(T), out var kept) && kept.Columns.Length == row.FieldCount && SameTypes(kept.Columns, row))
                return (Func<DbDataReader, T>)kept.Parse;
            var parse = row.GetRowParser<T>();
            parsers[typeof(T)] = ([.. Enumerable.Range(0, row.FieldCount).Select(row.GetFieldType)], parse);
            return parse;
        }

        private static bool SameTypes(Type[] columns, DbDataReader row)
        {
            for (int index = 0; index < columns.Length; index++)
            {
                if (row.GetFieldType(index) != columns[index])
                    return false;
            }
            return true;
        }

        private static class Shape<T>
        {
            public static readonly Type Plain = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);

            // The types that Dapper reads from the first column rather than into members.
            public static readonly bool IsSimple = Plain.IsPrimitive || Plain.IsEnum || Plain == typeof(string) || Plain == typeof(decimal)
                || Plain == typeof(byte[]) || Plain == typeof(Guid) || Plain == typeof(DateTime) || Plain == typeof(DateTimeOffset)
                || Plain == typeof(TimeSpan);

            public static readonly Func<DbDataReader, T> FirstColumn = row => Simple(row.GetValue(0));

            // As Dapper converts: null only into what can hold it, enums by number, anything else through IConvertible.
            private static T Simple(object? value)
            {
                if (value is T same)
                    return same;
                if (value is long number)
                {
                    // The commonest cases, without a trip through IConvertible.
                    if (typeof(T) == typeof(int) || typeof(T) == typeof(int?))
                        return (T)(object)checked((int)number);
                    if (typeof(T) == typeof(bool))
                        return (T)(object)(number != 0);
                }
                if (value is DBNull or null)
                    return Plain != typeof(T) || !typeof(T).IsValueType ? default!
                        : throw new InvalidCastException($"NULL cannot be read as {typeof(T).Name}.");
                return (T)(Plain.IsEnum ? Enum.ToObject(Plain, value) : Convert.ChangeType(value, Plain, CultureInfo.InvariantCulture));
            }
        }
    }
}
