using System.Reflection;
using System.Runtime.CompilerServices;
using Tesserine.Game;

namespace Tesserine.Desktop.Hosting;

/// <summary>
/// Compiles the program on a spare core while the splash is up. Otherwise each method is compiled when it is first
/// called, which is most of the pause before a scene's first frame.
/// </summary>
internal static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() => new Thread(Compile) { IsBackground = true, Name = nameof(Precompiler) }.Start();

    static void Compile()
    {
        var methods = new[] { typeof(App), typeof(TesserineGame), typeof(Precompiler) }
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
