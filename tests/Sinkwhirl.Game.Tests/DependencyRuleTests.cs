/*
 * Guards the layering rule that these assemblies hold no direct reference to Raylib-cs or Jitter2,
 * by reading the reference list of each loaded assembly.
 */
using System.Reflection;

namespace Sinkwhirl.Game.Tests;

public class DependencyRuleTests
{
    [Theory]
    [InlineData("Sinkwhirl.Game")]
    [InlineData("Sinkwhirl.Sdk")]
    [InlineData("Sinkwhirl.Content")]
    public void Only_the_engine_touches_the_drawing_and_physics_libraries(string assemblyName)
    {
        var references = Assembly.Load(assemblyName).GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.DoesNotContain("Raylib-cs", references);
        Assert.DoesNotContain("Jitter2", references);
    }
}
