using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

public sealed class ContactTableTests
{
    // Contact ends are told in the order the table is walked, so it must walk as the runtime's
    // dictionary it replaced did: slots in the order taken, a freed slot taken again first (last
    // freed first), removals during a walk letting the walk go on. Played side by side with a
    // dictionary through adds, finds and removals mid-walk, and past the room it was made with.
    [Theory]
    [InlineData(512, 300, 1)]
    [InlineData(4, 60, 2)]
    [InlineData(16, 16, 3)]
    public void Walks_in_the_order_the_runtime_dictionary_walks(int room, int keys, int seed)
    {
        var random = new Random(seed);
        var table = new ContactTable(room);
        var reference = new Dictionary<long, int>(room);
        var stamp = 0;
        for (var round = 0; round < 200; round++)
        {
            for (var i = random.Next(keys / 2); i > 0; i--)
            {
                var key = Key(random.Next(keys), random.Next(keys));
                stamp++;
                ref var pair = ref table.GetOrAdd(key, out var exists);
                Assert.Equal(reference.ContainsKey(key), exists);
                if (!exists)
                {
                    reference[key] = stamp;
                    pair = pair with { Stamp = stamp };
                }

                Assert.Equal(reference[key], pair.Stamp);
            }

            var walked = new List<int>();
            var odds = random.Next(2, 6);
            for (var slot = 0; slot < table.SlotCount; slot++)
            {
                if (table.IsHeld(slot))
                {
                    walked.Add(table.At(slot).Stamp);
                    if (table.At(slot).Stamp % odds == 0)
                    {
                        table.RemoveAt(slot);
                    }
                }
            }

            var expected = new List<int>();
            foreach (var (key, value) in reference)
            {
                expected.Add(value);
                if (value % odds == 0)
                {
                    reference.Remove(key);
                }
            }

            Assert.Equal(expected, walked);
            Assert.Equal(reference.Count, table.Count);
        }
    }

    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
