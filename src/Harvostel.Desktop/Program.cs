/*
 * Prints the help or runs the game, and turns a StartupException into a message and exit code 1.
 */
using Harvostel.Desktop;

if (args.Any(argument => argument is "--help" or "-h"))
{
    Console.WriteLine(Options.Help);
    return 0;
}

try
{
    DesktopGame.Run(Options.Parse(args));
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine($"harvostel: {exception.Message}");
    return 1;
}
