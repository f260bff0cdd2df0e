using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Tesserine.Game;

namespace Tesserine.Desktop.Hosting;

/// <summary>
/// Compiles the program on spare cores while the splash is up. Otherwise each method is compiled when it is first
/// called, which is most of the pause before a scene's first frame.
/// </summary>
internal static class Precompiler
{
    /// <summary>In the data folder: which methods the last launch compiled, in the runtime's own format.</summary>
    const string ProfileName = "startup.jit";

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Replays what earlier launches compiled, which covers the generic code that only running it reveals, and
    /// compiles all of the game's own methods besides, for a first launch.
    /// </summary>
    public static void Start(string profileFolder)
    {
        // The runtime opens it as it is, and a FIFO there would hold up the start for good.
        if (DataFiles.SetAsideUnlessFile(Path.Join(profileFolder, ProfileName)) == DataFiles.Clearance.Stuck) return;
        ProfileOptimization.SetProfileRoot(profileFolder);
        ProfileOptimization.StartProfile(ProfileName);
        new Thread(Compile) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    static void Compile()
    {
        var methods = new[] { typeof(App), typeof(TesserineGame), typeof(Precompiler) }
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
