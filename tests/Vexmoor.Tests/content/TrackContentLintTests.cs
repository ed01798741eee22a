using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Content;

/// <summary>Every template that carries track behaviours names what they read: a missing host or a cycle of 0 fails the build, not the player.</summary>
public class TrackContentLintTests : EngineTest
{
    [Fact]
    public void Track_behaviours_in_every_template_are_complete()
    {
        var problems = new List<string>();
        var checkedTemplates = 0;
        foreach (var path in Resources.PathsUnder("Prefabs").Where(p => Resources.FilesOf(p).Any(f => f.EndsWith(".tpl"))))
        {
            var t = Resources.Load<Template>(path);
            if (t == null) continue;
            var o = t.Instantiate();
            checkedTemplates++;
            foreach (var ai in o.GetComponentsInChildren<BaseEnemyAI>(true)) if (ai.Lint() is { } p) problems.Add(path + ": " + p);
            foreach (var m in o.GetComponentsInChildren<E_MovingObjectLine>(true)) if (m.Lint() is { } p) problems.Add(path + ": " + p);
            Engine.DestroyNow(o);
        }
        Assert.True(checkedTemplates > 0);
        Assert.Empty(problems);
    }
}
