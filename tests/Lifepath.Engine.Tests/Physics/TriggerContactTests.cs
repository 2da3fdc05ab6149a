/*
 * Tests how the physics reports contacts between colliders, as enter and exit calls recorded by
 * ContactLog behaviours on both objects. A test builds a fresh world, places a gate, wall or coin
 * and a player, then either drives the player along z with MoveForward or changes the scene
 * between steps. After enough steps it compares the two logs, which are kept apart because the
 * sides may hear different things. The expected strings name the other side, and a missing exit
 * usually means that the listener itself was gone or switched off by then.
 */
using System.Numerics;
using Lifepath.Engine.Animation;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

public sealed class TriggerContactTests
{
    /// <summary>
    /// Gives the empty expectation a string array type, so a log that must stay silent is compared
    /// in the same way as a log with calls.
    /// </summary>
    private static readonly string[] NoCalls = [];

    /// <summary>
    /// The last row puts the collider on a child object. The gate then names the child, "Player
    /// Part", while the log on the parent with the body still receives the player's calls.
    /// </summary>
    [Theory]
    [InlineData("sphere", "Player")]
    [InlineData("capsule", "Player")]
    [InlineData("child box", "Player Part")]
    public void A_player_moved_through_a_trigger_enters_and_exits_it_once(string collider, string playerColliderName)
    {
        using var world = PhysicsFixture.Host();
        var gate = PhysicsFixture.Box("Gate", new Vector3(0f, 0f, 5f), new Vector3(4f, 2f, 1f), trigger: true);
        var gateLog = gate.AddComponent<ContactLog>();
        var player = PhysicsFixture.Body("Player", Vector3.Zero, collider, kinematic: true);
        MoveForward(player, 5f);

        // At 0.1 units a step, 150 steps carry the player to about z 15, far behind the gate, so a
        // second enter or exit would have had time to show up.
        world.Step(150);

        var playerLog = player.GetComponent<ContactLog>()!;
        Assert.Equal(["TriggerEnter Gate", "TriggerExit Gate"], playerLog.Calls);
        Assert.Equal([$"TriggerEnter {playerColliderName}", $"TriggerExit {playerColliderName}"], gateLog.Calls);

        // The physics step of frame f sees the player at z = 0.1 (f - 1): its front reaches the
        // gate (z 4.5) at z 4 and its back leaves it (z 5.5) just after z 6.
        Assert.InRange(playerLog.Frames[0], 40, 42);
        Assert.InRange(playerLog.Frames[1], 61, 63);
        // Both sides must hear of the same event in the same frame, not one step apart.
        Assert.Equal(playerLog.Frames, gateLog.Frames);
        world.AssertQuiet();
    }

    /// <summary>
    /// The first row has two solid colliders and yields Collision calls. One trigger flag is enough
    /// to turn the calls on both sides into Trigger calls, whichever side carries the flag. Only
    /// the Collision entries carry a "via" part.
    /// </summary>
    [Theory]
    [InlineData(false, false, "CollisionEnter Wall via Player", "CollisionExit Wall via Player", "CollisionEnter Player via Wall", "CollisionExit Player via Wall")]
    [InlineData(true, false, "TriggerEnter Wall", "TriggerExit Wall", "TriggerEnter Player", "TriggerExit Player")]
    [InlineData(false, true, "TriggerEnter Wall", "TriggerExit Wall", "TriggerEnter Player", "TriggerExit Player")]
    public void Solid_pairs_collide_and_a_trigger_on_either_side_makes_a_trigger_contact(
        bool playerIsTrigger, bool wallIsTrigger, string playerEnter, string playerExit, string wallEnter, string wallExit)
    {
        using var world = PhysicsFixture.Host();
        var wall = PhysicsFixture.Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 2f, 1f), wallIsTrigger);
        var wallLog = wall.AddComponent<ContactLog>();
        var player = PhysicsFixture.Body("Player", Vector3.Zero, "box", kinematic: true);
        // The flag is set before the first step, so the pair has one kind of contact from its
        // start to its end.
        player.GetComponent<BoxCollider>()!.IsTrigger = playerIsTrigger;
        MoveForward(player, 5f);

        world.Step(150);

        Assert.Equal([playerEnter, playerExit], player.GetComponent<ContactLog>()!.Calls);
        Assert.Equal([wallEnter, wallExit], wallLog.Calls);
    }

    /// <summary>
    /// The "no body" row has no case in the switch below: the player simply stays as it was built,
    /// with a collider and a log but no rigid body.
    /// </summary>
    [Theory]
    [InlineData("no body")]
    [InlineData("disabled body")]
    [InlineData("body on another object")]
    public void Without_an_enabled_rigid_body_on_either_side_nothing_is_reported(string setup)
    {
        using var world = PhysicsFixture.Host();
        var gate = PhysicsFixture.Box("Gate", new Vector3(0f, 0f, 5f), new Vector3(4f, 2f, 1f), trigger: true);
        var gateLog = gate.AddComponent<ContactLog>();
        // Built with Sphere instead of Body, so there is no rigid body, and the log has to be
        // added by hand.
        var player = PhysicsFixture.Sphere("Player", Vector3.Zero, 0.5f);
        var playerLog = player.AddComponent<ContactLog>();
        MoveForward(player, 5f);
        switch (setup)
        {
            case "disabled body":
                player.AddComponent<Rigidbody>().Enabled = false;
                break;
            case "body on another object":
                // This body has no collider and belongs to neither side. It shows that a body
                // somewhere in the world is not enough: one of the two touching objects must have
                // it.
                new GameObject("Bystander", TestHost.Current.Host).AddComponent<Rigidbody>().IsKinematic = true;
                break;
        }

        world.Step(150);

        Assert.Equal(NoCalls, playerLog.Calls);
        Assert.Equal(NoCalls, gateLog.Calls);
        Assert.Equal(0, world.Host.Physics.ContactCount);
    }

    [Fact]
    public void Disabled_behaviours_get_no_contacts_while_their_enabled_siblings_do()
    {
        using var world = PhysicsFixture.Host();
        var gate = PhysicsFixture.Box("Gate", new Vector3(0f, 0f, 5f), new Vector3(4f, 2f, 1f), trigger: true);
        var loud = gate.AddComponent<ContactLog>();
        // Two logs sit on the same object and only one is switched off, so the test tells a check
        // on each behaviour from a check on the whole object.
        var quiet = gate.AddComponent<ContactLog>();
        quiet.Enabled = false;
        var player = PhysicsFixture.Body("Player", Vector3.Zero, "sphere", kinematic: true);
        var playerLog = player.GetComponent<ContactLog>()!;
        MoveForward(player, 5f);

        // The player's log switches off while inside, so it misses the exit.
        world.Step(50);
        Assert.Equal(["TriggerEnter Gate"], playerLog.Calls);
        playerLog.Enabled = false;
        world.Step(100);

        // The player is inside from z 4 to z 6, so step 50 stops it near the middle and the next
        // 100 steps take it out. Its own log being off does not keep the gate's enabled log from
        // hearing the exit.
        Assert.Equal(["TriggerEnter Player", "TriggerExit Player"], loud.Calls);
        Assert.Equal(NoCalls, quiet.Calls);
        Assert.Equal(["TriggerEnter Gate"], playerLog.Calls);
    }

    /// <summary>
    /// A side that is destroyed or deactivated in the handler hears no exit, while the side that
    /// remains does. A coin that only disables its collider is still live and gets its exit. The
    /// last number is 2 when the player survives to enter and leave the second coin at z 8, and 0
    /// when it never gets there.
    /// </summary>
    [Theory]
    [InlineData("coin destroys itself", new[] { "TriggerEnter Coin", "TriggerExit Coin", "TriggerEnter Coin 2", "TriggerExit Coin 2" }, new[] { "TriggerEnter Player" }, 2)]
    [InlineData("coin disables its collider", new[] { "TriggerEnter Coin", "TriggerExit Coin", "TriggerEnter Coin 2", "TriggerExit Coin 2" }, new[] { "TriggerEnter Player", "TriggerExit Player" }, 2)]
    [InlineData("coin destroys the player", new[] { "TriggerEnter Coin" }, new[] { "TriggerEnter Player", "TriggerExit Player" }, 0)]
    [InlineData("coin deactivates the player", new[] { "TriggerEnter Coin" }, new[] { "TriggerEnter Player", "TriggerExit Player" }, 0)]
    public void Handlers_may_destroy_or_deactivate_objects_during_OnTriggerEnter(string reaction, string[] expectedPlayer, string[] expectedCoin, int secondCoinCalls)
    {
        using var world = PhysicsFixture.Host();
        var coin = PhysicsFixture.Sphere("Coin", new Vector3(0f, 0f, 5f), 0.5f, trigger: true);
        var coinLog = coin.AddComponent<ContactLog>();
        var secondCoin = PhysicsFixture.Sphere("Coin 2", new Vector3(0f, 0f, 8f), 0.5f, trigger: true);
        var secondLog = secondCoin.AddComponent<ContactLog>();
        var player = PhysicsFixture.Body("Player", Vector3.Zero, "sphere", kinematic: true);
        var playerLog = player.GetComponent<ContactLog>()!;
        MoveForward(player, 5f);
        // Runs inside the coin's enter call, while the step is still handing out contacts, so
        // these changes hit the physics in the middle of its work.
        coinLog.Entered = (log, other) =>
        {
            switch (reaction)
            {
                case "coin destroys itself":
                    GameObject.Destroy(log.GameObject);
                    break;
                case "coin disables its collider":
                    log.GetComponent<Collider>()!.Enabled = false;
                    break;
                case "coin destroys the player":
                    // Goes from the touching collider to its rigid body, so the object that owns
                    // the body is destroyed even if the collider were on a child.
                    GameObject.Destroy(other.AttachedRigidbody!.GameObject);
                    break;
                case "coin deactivates the player":
                    other.GameObject.SetActive(false);
                    break;
            }
        };

        world.Step(150);

        // The test still holds the log objects, so their calls can be read after the game objects
        // are gone.
        Assert.Equal(expectedPlayer, playerLog.Calls);
        Assert.Equal(expectedCoin, coinLog.Calls);
        Assert.Equal(secondCoinCalls, secondLog.Calls.Count);
        Assert.Equal(0, world.Host.Physics.ContactCount);
        world.AssertQuiet();
    }

    [Fact]
    public void A_behaviour_switched_off_by_an_earlier_handler_of_the_same_step_gets_no_later_calls()
    {
        using var world = PhysicsFixture.Host();
        var coins = new List<ContactLog>();
        // Three coins share one position, so the player enters them all in the same step and
        // several calls are waiting when the first handler runs.
        for (var i = 0; i < 3; i++)
        {
            var coin = PhysicsFixture.Sphere($"Coin {i}", new Vector3(0f, 0f, 5f), 0.5f, trigger: true).AddComponent<ContactLog>();
            // Each coin hides the player, so the result does not depend on which of them is told
            // first.
            coin.Entered = (_, other) => other.GameObject.SetActive(false);
            coins.Add(coin);
        }

        var player = PhysicsFixture.Body("Player", Vector3.Zero, "sphere", kinematic: true);
        var playerLog = player.GetComponent<ContactLog>()!;
        MoveForward(player, 5f);

        world.Step(100);

        // Whichever coin is told first hides the player; the player hears of that coin only.
        Assert.Single(playerLog.Calls);
        Assert.StartsWith("TriggerEnter Coin", playerLog.Calls[0], StringComparison.Ordinal);
        // Hiding the player silences only the player's own log. The coins told later still get
        // their enter, and each then gets a matching exit.
        Assert.All(coins, coin => Assert.Equal(["TriggerEnter Player", "TriggerExit Player"], coin.Calls));
        world.AssertQuiet();
    }

    /// <summary>
    /// The side that is deactivated or destroyed misses the exit and the other side hears it.
    /// Disabling only the collider or the body leaves both logs live, so both hear the exit.
    /// </summary>
    [Theory]
    [InlineData("deactivate gate", new[] { "TriggerEnter Gate", "TriggerExit Gate" }, new[] { "TriggerEnter Player" })]
    [InlineData("disable gate collider", new[] { "TriggerEnter Gate", "TriggerExit Gate" }, new[] { "TriggerEnter Player", "TriggerExit Player" })]
    [InlineData("destroy gate", new[] { "TriggerEnter Gate", "TriggerExit Gate" }, new[] { "TriggerEnter Player" })]
    [InlineData("deactivate player", new[] { "TriggerEnter Gate" }, new[] { "TriggerEnter Player", "TriggerExit Player" })]
    [InlineData("disable player body", new[] { "TriggerEnter Gate", "TriggerExit Gate" }, new[] { "TriggerEnter Player", "TriggerExit Player" })]
    public void A_contact_ends_once_when_one_side_goes_away(string change, string[] expectedPlayer, string[] expectedGate)
    {
        using var world = PhysicsFixture.Host();
        // The gate surrounds the player from the start, so nothing has to move and only the change
        // below can end the contact.
        var gate = PhysicsFixture.Box("Gate", Vector3.Zero, new Vector3(4f, 2f, 4f), trigger: true);
        var gateLog = gate.AddComponent<ContactLog>();
        var player = PhysicsFixture.Body("Player", Vector3.Zero, "sphere", kinematic: true);
        // The contact has to begin before the change, or there would be no exit to look for.
        world.Step(3);

        switch (change)
        {
            case "deactivate gate":
                gate.SetActive(false);
                break;
            case "disable gate collider":
                gate.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case "destroy gate":
                GameObject.Destroy(gate);
                break;
            case "deactivate player":
                player.SetActive(false);
                break;
            case "disable player body":
                player.GetComponent<Rigidbody>()!.Enabled = false;
                break;
        }

        // Five steps instead of one, so an exit reported again in a later step would be caught.
        world.Step(5);

        Assert.Equal(expectedPlayer, player.GetComponent<ContactLog>()!.Calls);
        Assert.Equal(expectedGate, gateLog.Calls);
        Assert.Equal(0, world.Host.Physics.ContactCount);
    }

    [Fact]
    public void Coming_back_while_still_overlapping_starts_a_new_contact()
    {
        using var world = PhysicsFixture.Host();
        var gate = PhysicsFixture.Box("Gate", Vector3.Zero, new Vector3(4f, 2f, 4f), trigger: true);
        var player = PhysicsFixture.Body("Player", Vector3.Zero, "sphere", kinematic: true);
        var playerLog = player.GetComponent<ContactLog>()!;
        world.Step(3);

        // Three steps pass with the gate off, so the physics sees it gone and reports the exit.
        // Showing it again then counts as a new enter.
        gate.SetActive(false);
        world.Step(3);
        gate.SetActive(true);
        world.Step(3);

        // Switching off and on between two steps changes nothing the physics can see.
        gate.SetActive(false);
        gate.SetActive(true);
        world.Step(3);

        Assert.Equal(["TriggerEnter Gate", "TriggerExit Gate", "TriggerEnter Gate"], playerLog.Calls);
    }

    // A body standing still looks for no contacts of its own: a still collider moved onto it must
    // tell it, whether the world has a few body colliders (looked at directly) or many (the grid).
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void A_trigger_moved_onto_a_body_standing_still_enters_and_exits_it(int otherBodies)
    {
        using var world = PhysicsFixture.Host();
        for (var i = 0; i < otherBodies; i++)
        {
            // The bystanders stand at x 50 to 83, far from the gate, which reaches only from x -2
            // to 2. They just raise the number of body colliders.
            PhysicsFixture.Body($"Bystander {i}", new Vector3(50f + (i * 3f), 0f, 0f), "box", kinematic: true);
        }

        var player = PhysicsFixture.Body("Player", Vector3.Zero, "box", kinematic: true);
        var playerLog = player.GetComponent<ContactLog>()!;
        var gate = PhysicsFixture.Box("Gate", new Vector3(0f, 0f, 5f), new Vector3(4f, 2f, 1f), trigger: true);
        world.Step(3);
        Assert.Empty(playerLog.Calls);

        // The gate now spans z 0 to 1 and overlaps the player at the origin. Only the gate has
        // moved; the player keeps still throughout.
        gate.Transform.Position = new Vector3(0f, 0f, 0.5f);
        world.Step(3);
        Assert.Equal(["TriggerEnter Gate"], playerLog.Calls);

        gate.Transform.Position = new Vector3(0f, 0f, -5f);
        world.Step(3);
        Assert.Equal(["TriggerEnter Gate", "TriggerExit Gate"], playerLog.Calls);
        world.AssertQuiet();
    }

    /// <summary>
    /// Moves an object along z by giving an AutoRotator a velocity and no turning. It needs no
    /// rigid body, so the tests without one can use it too. At speed 5 a frame adds 0.1 units, from
    /// which the frame numbers and step counts above follow.
    /// </summary>
    private static void MoveForward(GameObject gameObject, float speed)
    {
        var mover = gameObject.AddComponent<AutoRotator>();
        mover.DegreesPerSecond = Vector3.Zero;
        mover.Velocity = new Vector3(0f, 0f, speed);
    }
}
