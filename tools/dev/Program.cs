/*
 * Picks a tool by the first argument, hands it the rest, and returns its result as the exit code.
 */
using Veltria.Dev;

return args switch
{
    ["play", .. var options] => PlayCommand.Run(options, Console.In, Console.Out, Console.Error),
    ["gallery", var folder, .. var filter] => Gallery.Write(folder, filter.FirstOrDefault("")),
    ["screenshots", var folder] => Screenshots.Write(folder),
    ["soak", .. var arguments] => Soak.Command(arguments),
    ["soak-victim"] => KillRun.BeVictim(),
    _ => Usage(),
};

// Also reached when "gallery" or "screenshots" comes without its folder.
static int Usage()
{
    Console.Error.WriteLine("Unknown command. Run ./dev without arguments for a list.");
    return 2;
}
