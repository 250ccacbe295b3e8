/*
 * Runs the oven for the lone argument "bake", or else the command whose name matches the first
 * argument, and returns 2 with a usage list when nothing fits.
 */
namespace Lumesk.Art;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var commands = All<IBakerCommand>();
        switch (arguments)
        {
            case ["bake"]:
                Oven.Bake([.. All<ICookbook>().SelectMany(cookbook => cookbook.Recipes)]);
                return 0;
            case [var name, .. var rest] when commands.Find(command => command.Name == name) is { } command:
                command.Run(rest);
                return 0;
            default:
                Console.Error.WriteLine("usage: bake");
                commands.ForEach(command => Console.Error.WriteLine($"       {command.Name} {command.Usage}"));
                return 2;
        }
    }

    /// <summary>
    /// Reflection finds the concrete classes, so a new cookbook needs no registration, only a
    /// public parameterless constructor. Sorting by full name keeps the order steady.
    /// </summary>
    private static List<T> All<T>() =>
    [
        .. typeof(Program).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
