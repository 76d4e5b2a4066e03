/*
 * Walks the routes whose names fit the prefix, in ordinal order, with one Tour that counts the
 * results.
 */
using Harvostel.Tour;

if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: tour DIR [name prefix]");
    return 2;
}

string prefix = args.ElementAtOrDefault(1) ?? "";
// Both "arena" and "arena-hall-winner" select the route "arena-hall".
var routes = typeof(IRoute).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRoute)))
    .Select(type => (IRoute)Activator.CreateInstance(type)!)
    .Where(route =>
        route.Name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(route.Name + "-", StringComparison.Ordinal))
    .OrderBy(route => route.Name, StringComparer.Ordinal);

using var tour = new Tour(Directory.CreateDirectory(args[0]).FullName, prefix);
foreach (var route in routes)
    tour.Walk(route);

Console.WriteLine($"tour: {tour.Passed} passed, {tour.Failed} failed");
// A prefix that matches no route passes nothing, and so fails.
return tour.Failed == 0 && tour.Passed > 0 ? 0 : 1;
