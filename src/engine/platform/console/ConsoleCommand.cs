/*
 * Lets a static method be called with typed words: they are counted, parsed into ints and passed
 * on by reflection. A wrong count or a bad word is logged with the usage, and the method is not
 * called.
 */
using System.Globalization;
using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>One command of the <see cref="DeveloperConsole"/>.</summary>
public sealed class ConsoleCommand(MethodInfo method, string description)
{
    private readonly ParameterInfo[] parameters = method.GetParameters();

    public string Name => method.Name;
    public string Description => description;

    /// <summary>The name, followed by the arguments that it wants.</summary>
    public string Usage => string.Concat(parameters.Select(parameter => $" [{parameter.Name}]").Prepend(Name));

    internal void Run(string[] words)
    {
        if (words.Length != parameters.Length)
        {
            Log.Info($"Failed: {(words.Length < parameters.Length ? "Too few" : "Too many")} arguments. Usage: {Usage}");
            return;
        }

        var arguments = new object[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            // Takes -5 or +5, but no spaces, separators or decimals; a number outside the range of
            // an int fails here too.
            if (!int.TryParse(words[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            {
                Log.Info($"Failed: {parameters[i].Name} must be a whole number of up to nine digits, not '{words[i]}'. Usage: {Usage}");
                return;
            }

            arguments[i] = number;
        }

        // The target is null because the method is static. What it throws reaches the caller as it
        // is, not inside a TargetInvocationException.
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
