using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Tests;

/// <summary>The class-wide fields a fresh load of the game starts with, and the reset that must give them back.</summary>
public sealed class LaunchStateTests
{
    [Fact]
    public void A_fresh_launch_starts_with_patient_3_on_screen_21()
    {
        var fresh = FreshLaunchValues();

        Assert.Equal(3, fresh[Key(typeof(Constants), nameof(Constants.CHAR_NO))].Value);
        Assert.Equal(21, fresh[Key(typeof(Constants), nameof(Constants.LEVEL_NO))].Value);
    }

    [Fact]
    public void After_the_road_into_the_menu_the_reset_gives_every_class_wide_field_its_fresh_launch_value()
    {
        var fresh = FreshLaunchValues();
        var game = new GameFixture().Start();
        game.Run(3.2f);
        // Plain fields the short play does not reach are moved off their launch values, so a field the reset forgets shows here.
        foreach (var field in ClassWideFields(typeof(LaunchState).Assembly))
        {
            if (Changed(fresh[Key(field)].Value, field.FieldType) is { } changed)
            {
                field.SetValue(null, changed);
            }
        }

        LaunchState.Reset();

        var reset = ClassWideFields(typeof(LaunchState).Assembly).ToDictionary(Key, f => Describe(f.GetValue(null)));
        Assert.Equal(fresh.Keys.Order(), reset.Keys.Order());
        Assert.All(reset, field => Assert.Equal((field.Key, fresh[field.Key].Description), (field.Key, field.Value)));
    }

    /// <summary>Each field's value in a fresh load: described, and as it is where it is a plain value of the runtime's own types.</summary>
    private static Dictionary<string, (string Description, object? Value)> FreshLaunchValues()
    {
        var context = new AssemblyLoadContext("fresh launch", isCollectible: true);
        try
        {
            var assembly = context.LoadFromAssemblyPath(typeof(LaunchState).Assembly.Location);
            return ClassWideFields(assembly).ToDictionary(Key, f =>
            {
                var value = f.GetValue(null);
                return (Describe(value), value is bool or int or string ? value : null);
            });
        }
        finally
        {
            context.Unload();
        }
    }

    // Every static field that can change: not constant, not read-only, and not the compiler's own caches.
    private static IEnumerable<FieldInfo> ClassWideFields(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition && !IsCompilerMade(t))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly);

    private static bool IsCompilerMade(Type type) =>
        type.Name.Contains('<') || type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    private static string Key(FieldInfo field) => field.DeclaringType!.FullName + "." + field.Name;

    private static string Key(Type type, string field) => type.FullName + "." + field;

    private static object? Changed(object? launch, Type type) => launch switch
    {
        bool flag => !flag,
        int number => number + 1,
        string text => text + "?",
        null when type == typeof(string) => "?",
        _ => null,
    };

    // Values of two load contexts compare by what they hold: plain values as text, objects by type and fields.
    private static string Describe(object? value, int depth = 0)
    {
        if (value is null)
        {
            return "null";
        }

        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string or decimal)
        {
            return type.FullName + " " + Convert.ToString(value, CultureInfo.InvariantCulture);
        }

        if (value is Delegate call)
        {
            return "delegate " + call.Method.DeclaringType?.FullName + "." + call.Method.Name;
        }

        if (depth == 3)
        {
            return type.FullName!;
        }

        if (value is Array items)
        {
            return type.FullName + " [" + string.Join(", ", items.Cast<object?>().Select(item => Describe(item, depth + 1))) + "]";
        }

        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return type.FullName + " {" + string.Join(", ", fields.Select(f => f.Name + " = " + Describe(f.GetValue(value), depth + 1))) + "}";
    }
}
