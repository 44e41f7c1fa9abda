using System.Reflection;
using Xunit.Sdk;

[assembly: Plovandra.Tests.NoGameOutlivesItsTest]

namespace Plovandra.Tests;

/// <summary>
/// Ends a game that its test left running, as one does that fails before its game is in its hands, such as a start
/// that waits in vain. The next test would otherwise find another world still running and fail with it.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class NoGameOutlivesItsTestAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => World.DisposeRunning();
}
