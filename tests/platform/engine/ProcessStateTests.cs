using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvalen.Tests;

public class ProcessStateTests
{
    /// <summary>A static that can change would outlive a restart, and be shared by the games that tests run side by side.</summary>
    [Theory]
    [InlineData("Corvalen.Platform")]
    [InlineData("Velmora")]
    [InlineData("Corvalen.State")]
    [InlineData("Corvalen.Game")]
    [InlineData("solitaire")]
    public void NoStaticFieldIsMutable(string assembly) => Assert.Empty(
        from type in Assembly.Load(assembly).GetTypes()
        where !IsGenerated(type)
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsInitOnly && !field.IsLiteral
        select $"{type.Name}.{field.Name}");

    private static bool IsGenerated(Type? type) => type != null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));
}
