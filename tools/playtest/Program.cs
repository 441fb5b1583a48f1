/*
 * Runs the command named by the first argument and prints its figures as one line of JSON. The
 * exit code is 0 for a pass, 1 for a failure or a start that was not possible, and 2 for wrong
 * usage.
 */
using System.Text.Json;
using Vantorra.Desktop.Windowing;
using Vantorra.Playtest.Commands;

// Commands are found by reflection, so a new one needs no entry here, only a constructor without
// parameters.
ICommand[] commands =
[
    .. typeof(ICommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICommand)))
        .Select(type => (ICommand)Activator.CreateInstance(type)!)
        .OrderBy(command => command.Name),
];

try
{
    ICommand command = Array.Find(commands, command => command.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a command.");
    Outcome outcome = command.Run(args[1..]);
    Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower }));
    return outcome.Passed ? 0 : 1;
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    foreach (ICommand command in commands)
        Console.Error.WriteLine($"  ./playtest {command.Name} {command.Usage}");
    return 2;
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
