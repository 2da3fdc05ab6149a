using Lifepath.Game.Scenes;
using Xunit.Abstractions;

namespace Lifepath.Game.Tests.Performance;

public sealed class ExploreAllocations(ITestOutputHelper output)
{
    [Theory]
    [InlineData(SceneNames.RunnerTest)]
    [InlineData(SceneNames.Mom)]
    [InlineData(SceneNames.Shop)]
    public void Per_frame(string scene)
    {
        using var play = new SteadyPlay(scene);
        for (var i = 0; i < 1500; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Frame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0 || i % 60 == 0)
            {
                var p = scene == SceneNames.Shop ? GameObject.Find("Player")?.Transform.Position : null;
                output.WriteLine($"{i} {bytes} {play.Game.ActiveScene} {p}");
            }
        }
    }
}
