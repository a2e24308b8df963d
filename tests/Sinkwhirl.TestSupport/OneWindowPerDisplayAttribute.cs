using System.Reflection;
using Xunit.Sdk;

namespace Sinkwhirl.TestSupport;

/// <summary>
/// Put on a test assembly, makes each of its window tests (<see cref="WindowFactAttribute"/>,
/// <see cref="WindowTheoryAttribute"/>) hold the display (<see cref="DisplayLock"/>) while it runs, so that the
/// window tests of test assemblies that run at the same time under one virtual display take turns, and keeps the X
/// server from resetting between them (<see cref="XServerKeepAlive"/>). Other tests are left alone.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class OneWindowPerDisplayAttribute : BeforeAfterTestAttribute
{
    private DisplayLock? m_held;

    public override void Before(MethodInfo methodUnderTest)
    {
        if (!IsWindowTest(methodUnderTest)) return;
        XServerKeepAlive.Hold();
        m_held = DisplayLock.Take();
    }

    public override void After(MethodInfo methodUnderTest)
    {
        m_held?.Dispose();
        m_held = null;
    }

    private static bool IsWindowTest(MethodInfo method) =>
        method.IsDefined(typeof(WindowFactAttribute)) || method.IsDefined(typeof(WindowTheoryAttribute));
}
