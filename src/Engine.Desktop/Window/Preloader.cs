using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>
/// Gets a game's code, pictures and sounds ready on other threads while its first scene shows, so that the first use of each costs no frame.
/// A failure here is met again, and reported, by that first use.
/// </summary>
public static class Preloader
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin(GameDefinition game)
    {
        Task.Run(() => Parallel.ForEach(GameAssemblies(), new() { MaxDegreeOfParallelism = 2 }, Compile));
        Task.Run(() => Prepare(game.Pictures));
        Task.Run(() => game.Sounds.OrderByDescending(clip => clip.Seconds).ToList().ForEach(clip => _ = clip.Samples));
    }

    internal static void Prepare(IEnumerable<Sprite> pictures)
    {
        foreach (var picture in pictures)
        {
            if (picture is SvgSprite drawing)
            {
                SvgPictures.Parse(drawing);
            }
            else if (picture is PortraitSprite portrait)
            {
                portrait.Prepare();
            }
        }
    }

    private static IEnumerable<Assembly> GameAssemblies()
    {
        var engine = typeof(Run).Assembly;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == engine || assembly.GetReferencedAssemblies().Any(used => used.Name == engine.GetName().Name));
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>())
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
