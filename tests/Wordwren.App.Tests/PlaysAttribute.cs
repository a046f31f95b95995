using System.Reflection;
using Xunit.Sdk;

namespace Wordwren.App.Tests;

/// <summary>
/// Marks a theory that plays scenes by pointer and takes their pictures; it is given each scene's name. Besides the test
/// run, <c>./dev shots</c> and <c>./dev bench</c> use these plays.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PlaysAttribute(params string[] scenes) : DataAttribute
{
    public static IEnumerable<(string Scene, Action Play)> All =>
        from type in typeof(PlaysAttribute).Assembly.GetTypes()
        from method in type.GetMethods()
        from scene in method.GetCustomAttribute<PlaysAttribute>()?.Scenes ?? []
        select (scene, (Action)(() => Invoke(type, method, scene)));

    public IReadOnlyList<string> Scenes => scenes;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => scenes.Select(scene => new object[] { scene });

    private static void Invoke(Type type, MethodInfo method, string scene)
    {
        var tests = Activator.CreateInstance(type);
        using (tests as IDisposable)
        {
            (method.Invoke(tests, BindingFlags.DoNotWrapExceptions, null, [scene], null) as Task)?.GetAwaiter().GetResult();
        }
    }
}
