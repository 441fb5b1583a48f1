using System.Reflection;
using Vantorra.Playtest.Commands;
using Vantorra.Playtest.Robots;

namespace Vantorra.Playtest.Gallery;

/// <summary>One picture of the gallery: a method marked with <see cref="ShotAttribute"/>.</summary>
public sealed record Shot(string Name, Action<Robot> Play)
{
    public static Shot[] All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from mark in method.GetCustomAttributes<ShotAttribute>()
           orderby mark.Name
           select new Shot(mark.Name, method.CreateDelegate<Action<Robot>>()),
    ];

    /// <summary>The shot of that name, or with a closing * all whose names start so.</summary>
    public static Shot[] Matching(string pattern)
    {
        Shot[] found = Array.FindAll(All, shot => pattern.EndsWith('*') ? shot.Name.StartsWith(pattern[..^1]) : shot.Name == pattern);
        return found.Length > 0 ? found : throw new UsageException($"No shot is named {pattern}. There are: {string.Join(' ', All.Select(shot => shot.Name))}");
    }
}
