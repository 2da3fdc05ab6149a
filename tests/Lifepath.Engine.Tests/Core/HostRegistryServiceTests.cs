/*
 * Checks how a host's registry resolves a service: Find only looks, Get falls back on a factory
 * and keeps what it made, and Use puts in a replacement that Get returns from then on. What one
 * host has kept does not carry over to the next.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class HostRegistryServiceTests
{
    [Fact]
    public void The_default_is_made_once_per_host_and_a_replacement_wins_over_it()
    {
        // Counts factory runs over both hosts: 1 for the whole life of the first, 2 once the
        // second has asked.
        var made = 0;
        Func<GameHost, IGreeter> local = _ =>
        {
            made++;
            return new Greeter("local");
        };

        using (var world = new TestHost())
        {
            Assert.Null(world.Host.Registry.Find<IGreeter>());
            var first = world.Host.Registry.Get(local);
            Assert.Same(first, world.Host.Registry.Get(local));
            Assert.Equal(1, made);

            world.Host.Registry.Use<IGreeter>(new Greeter("test"));
            Assert.Equal("test", world.Host.Registry.Get(local).Name);
            Assert.Equal(1, made);
        }

        using var next = new TestHost();
        Assert.Equal("local", next.Host.Registry.Get(local).Name);
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_replacement_put_in_before_first_use_means_the_default_is_never_made()
    {
        using var world = new TestHost();
        world.Host.Registry.Use<IGreeter>(new Greeter("device"));
        // The factory throws, so the test fails if Get calls it although a replacement is present.
        var greeter = world.Host.Registry.Get<IGreeter>(_ => throw new InvalidOperationException("default made"));
        Assert.Equal("device", greeter.Name);
    }

    private interface IGreeter
    {
        string Name { get; }
    }

    private sealed record Greeter(string Name) : IGreeter;
}
