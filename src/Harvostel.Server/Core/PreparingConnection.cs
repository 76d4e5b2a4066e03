using System.Collections;
using System.Data.Common;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Harvostel.Server.Core;

/// <summary>
/// A connection that compiles each statement once and keeps its parameters, binding them from the values' properties by
/// name. Results are read with Dapper's parsers, built once for each statement and shape of row: Dapper would make a command,
/// its parameters and a look-up of its cache on every call, and compiling takes several times as long as running.
/// </summary>
internal sealed partial class PreparingConnection(string connectionString) : SqliteConnection(connectionString)
{
    private readonly Dictionary<string, KeptCommand> commands = [];
    private readonly Dictionary<string, Statement> statements = [];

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
        return Compiled(sql).Run(values) ?? Kept(sql, values, transaction).ExecuteNonQuery();
    }

    public List<T> Rows<T>(string sql, object? values, SqliteTransaction transaction)
    {
        if (KeptCommand.IsSimple(typeof(T)) && Compiled(sql).Rows<T>(values, all: true) is { } simple)
            return simple;
        var command = Kept(sql, values, transaction);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read() && reader.FieldCount != 0)
            rows.Add(command.ParserFor<T>(reader)(reader));
        return rows;
    }

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? FirstRow<T>(string sql, object? values, SqliteTransaction transaction)
    {
        if (KeptCommand.IsSimple(typeof(T)) && Compiled(sql).Rows<T>(values, all: false) is { } simple)
            return simple.Count > 0 ? simple[0] : default;
        var command = Kept(sql, values, transaction);
        using var reader = command.ExecuteReader();
        return reader.Read() && reader.FieldCount != 0 ? command.ParserFor<T>(reader)(reader) : default;
    }

    protected override void Dispose(bool disposing)
    {
        foreach (var command in commands.Values)
            command.Release();
        foreach (var statement in statements.Values)
            statement.Dispose();
        base.Dispose(disposing);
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

    private sealed class KeptCommand : SqliteCommand
    {
        private readonly string[] names;
        private readonly Dictionary<Type, Func<object, object?>?[]> getters = [];
        private readonly Dictionary<Type, (Type[] Columns, Delegate Parse)> parsers = [];

        public KeptCommand(string sql, SqliteConnection connection) : base(sql, connection)
        {
            names = [.. ParameterName().Matches(sql).Select(match => match.Groups[1].Value).Distinct(StringComparer.Ordinal)];
            foreach (string name in names)
                Parameters.Add(new SqliteParameter { ParameterName = "@" + name });
        }

        public void Release() => base.Dispose(disposing: true);

        /// <summary>Sets each parameter from the property of its name, as Dapper would pass it. One that the values lack stays unset and fails the run.</summary>
        public void Bind(object? values)
        {
            var of = values is null ? null : GettersOf(values.GetType());
            for (int index = 0; index < names.Length; index++)
            {
                Parameters[index].Value = of?[index] is { } get ? get(values!) switch
                {
                    null => DBNull.Value,
                    Enum value => Convert.ChangeType(value, value.GetTypeCode(), CultureInfo.InvariantCulture),
                    var value => value,
                } : null;
            }
        }

        /// <summary>Dapper's parser for this shape of row; a column whose type differs from the last row's builds another, as Dapper would.</summary>
        public Func<DbDataReader, T> ParserFor<T>(SqliteDataReader reader)
        {
            if (IsSimple(typeof(T)))
                return static row => Simple<T>(row.GetValue(0));
            if (parsers.TryGetValue(typeof(T), out var kept) && kept.Columns.Length == reader.FieldCount && SameTypes(kept.Columns, reader))
                return (Func<DbDataReader, T>)kept.Parse;
            var parse = reader.GetRowParser<T>();
            parsers[typeof(T)] = ([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetFieldType)], parse);
            return parse;
        }

        protected override void Dispose(bool disposing)
        {
            // Disposing would throw the compiled statement away; the connection releases it when it closes.
        }

        private static bool SameTypes(Type[] columns, SqliteDataReader reader)
        {
            for (int index = 0; index < columns.Length; index++)
            {
                if (reader.GetFieldType(index) != columns[index])
                    return false;
            }
            return true;
        }

        // The types that Dapper reads from the first column rather than into members.
        public static bool IsSimple(Type type) => (Nullable.GetUnderlyingType(type) ?? type) is var plain
            && (plain.IsPrimitive || plain.IsEnum || plain == typeof(string) || plain == typeof(decimal) || plain == typeof(byte[])
                || plain == typeof(Guid) || plain == typeof(DateTime) || plain == typeof(DateTimeOffset) || plain == typeof(TimeSpan));

        // As Dapper converts: null only into what can hold it, enums by number, anything else through IConvertible.
        public static T Simple<T>(object? value)
        {
            if (value is DBNull)
                value = null;
            if (value is T same)
                return same;
            var plain = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
            if (value is null)
                return plain != typeof(T) || !typeof(T).IsValueType ? default! : throw new InvalidCastException($"NULL cannot be read as {typeof(T).Name}.");
            return (T)(plain.IsEnum ? Enum.ToObject(plain, value) : Convert.ChangeType(value, plain, CultureInfo.InvariantCulture));
        }

        public Func<object, object?>?[] GettersOf(Type type)
        {
            if (!getters.TryGetValue(type, out var of))
                getters[type] = of = [.. names.Select(name => Getter(type, name))];
            return of;
        }

        public static Func<object, object?>? Getter(Type type, string name)
        {
            if (type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance) is not { CanRead: true } property)
                return null;
            var values = Expression.Parameter(typeof(object));
            var read = Expression.Convert(Expression.Property(Expression.Convert(values, type), property), typeof(object));
            return Expression.Lambda<Func<object, object?>>(read, values).Compile();
        }
    }
}
