/*
 * Drives characters through Animator flags and triggers, or by moving them, and reads the pose
 * back from the world positions of named parts. A test creates its TestHost, builds a character
 * through ArtHost.Character, sets parameters, advances by frames with Step or by seconds with Run,
 * and then measures. Limits are loose, so they describe the look of a move and not exact angles.
 * Flags hold until a test clears them, while several tests require that a trigger has been used up
 * after the move begins.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Tests.Shared.Art;

public sealed class CharacterRigTests
{
    /// <summary>
    /// The last row sets no flag: the character is carried along, and that movement alone must
    /// start the walk.
    /// </summary>
    [Theory]
    [InlineData(AnimParams.Walk, false)]
    [InlineData(AnimParams.WalkLower, false)]
    [InlineData(null, true)]
    public void Walking_swings_the_legs_in_turn_and_each_arm_against_its_leg(string? flag, bool carried)
    {
        using var art = new TestHost();
        var mom = ArtHost.Character(CharacterKind.Mom);
        if (flag is not null)
        {
            mom.GetComponent<Animator>()!.SetBool(flag, true);
        }

        var (legMin, legMax, armAgainstLeg) = (0f, 0f, 0f);
        for (var frame = 0; frame < 90; frame++)
        {
            if (carried)
            {
                // Moves the root at 3 units per second. Both shoes and both hands travel with it,
                // so the differences below show only the swing.
                mom.Transform.Position += new Vector3(0f, 0f, 3f * TestHost.DefaultFrameSeconds);
            }

            art.Step();
            var legs = Z(mom, "LeftLeg", "Shoe") - Z(mom, "RightLeg", "Shoe");
            var arms = Z(mom, "LeftArm", "Hand") - Z(mom, "RightArm", "Hand");
            legMin = MathF.Min(legMin, legs);
            legMax = MathF.Max(legMax, legs);
            // The product is negative when the left leg is ahead while the left arm is behind: 0.3
            // times -0.2 adds -0.06. Summing over 90 frames keeps the few near the crossover from
            // deciding the result.
            armAgainstLeg += legs * arms;
        }

        // Both limits are needed, since a leg merely held forward would pass one of them without
        // any alternation.
        Assert.True(legMin < -0.15f && legMax > 0.15f, $"legs swing {legMin:0.00}..{legMax:0.00}");
        Assert.True(armAgainstLeg < 0f, "the arms swing with their own legs");
    }

    [Fact]
    public void Standing_without_flags_keeps_the_feet_together()
    {
        using var art = new TestHost();
        var mom = ArtHost.Character(CharacterKind.Mom);

        for (var frame = 0; frame < 60; frame++)
        {
            art.Step();
            Assert.InRange(Z(mom, "LeftLeg", "Shoe") - Z(mom, "RightLeg", "Shoe"), -0.02f, 0.02f);
        }
    }

    [Fact]
    public void Happy_raises_the_hands_over_the_head_and_sad_bows_it()
    {
        using var art = new TestHost();
        var mom = ArtHost.Character(CharacterKind.Mom);
        var animator = mom.GetComponent<Animator>()!;
        art.Run(0.5f);
        // Taken after half a second of standing, this is the reference for both the raised hands
        // and the bowed head.
        var upright = ArtHost.Part(mom, "Skull").Position;

        animator.SetBool(AnimParams.Happy, true);
        art.Run(0.6f);
        Assert.True(ArtHost.Part(mom, "RightArm").Find("Hand")!.Position.Y > upright.Y);
        Assert.True(ArtHost.Part(mom, "LeftArm").Find("Hand")!.Position.Y > upright.Y);

        // Happy is cleared before Sad is set, so the second pose is judged with one flag active.
        animator.SetBool(AnimParams.Happy, false);
        animator.SetBool(AnimParams.Sad, true);
        art.Run(0.6f);
        var bowed = ArtHost.Part(mom, "Skull").Position;
        Assert.True(bowed.Y < upright.Y - 0.03f, "the head stays up");
        Assert.True(bowed.Z > upright.Z + 0.05f, "the head does not bow forward");
        Assert.True(ArtHost.Part(mom, "RightArm").Find("Hand")!.Position.Y < upright.Y - 0.5f);
    }

    [Theory]
    [InlineData("flag")]
    [InlineData(AnimParams.Die)]
    [InlineData(AnimParams.Fall)]
    public void Dying_or_falling_lays_the_character_on_the_ground(string how)
    {
        using var art = new TestHost();
        var dad = ArtHost.Character(CharacterKind.Dad);
        var animator = dad.GetComponent<Animator>()!;
        art.Step();
        // Die serves both as a bool and as a trigger, so the word "flag" selects the bool and the
        // other rows carry the trigger's name.
        if (how == "flag")
        {
            animator.SetBool(AnimParams.Die, true);
        }
        else
        {
            animator.SetTrigger(how);
        }

        art.Run(1f);

        var (min, max) = ArtHost.Bounds(dad);
        Assert.True(max.Y < 0.6f, $"still {max.Y:0.00} tall");
        Assert.True(min.Y > -0.15f, $"sunk {min.Y:0.00} into the ground");
        // Matters for the trigger rows, where the move must have consumed its trigger.
        Assert.False(animator.IsTriggerSet(how));
    }

    /// <summary>
    /// The row without a next trigger is the control: after four seconds in all, the fall must
    /// still hold.
    /// </summary>
    [Theory]
    [InlineData(AnimParams.Die, AnimParams.Idle, true)]
    [InlineData(AnimParams.Fall, AnimParams.WalkBack, true)]
    [InlineData(AnimParams.Die, AnimParams.Reset, true)]
    [InlineData(AnimParams.Fall, AnimParams.Kiss, true)]
    [InlineData(AnimParams.Fall, null, false)]
    public void A_held_move_lasts_until_another_trigger_ends_it(string held, string? next, bool standsUp)
    {
        using var art = new TestHost();
        var dad = ArtHost.Character(CharacterKind.Dad);
        var animator = dad.GetComponent<Animator>()!;
        animator.SetTrigger(held);
        art.Run(1f);

        if (next is not null)
        {
            animator.SetTrigger(next);
        }

        art.Run(3f);
        // The limit of 1.6 lies between the two outcomes: a standing Dad is at least 1.7 tall in
        // CharacterBuilderTests, and a fallen one stays under 0.6 above.
        Assert.Equal(standsUp, ArtHost.Bounds(dad).Max.Y > 1.6f);
    }

    [Fact]
    public void The_die_flag_keeps_the_character_down_whatever_is_triggered()
    {
        using var art = new TestHost();
        var dad = ArtHost.Character(CharacterKind.Dad);
        var animator = dad.GetComponent<Animator>()!;
        animator.SetBool(AnimParams.Die, true);
        art.Run(1f);

        // Idle ends a Die started by a trigger, as the rows above show, but it must not override
        // the flag.
        animator.SetTrigger(AnimParams.Idle);
        animator.SetTrigger(AnimParams.Cheer);
        art.Run(1f);

        Assert.True(ArtHost.Bounds(dad).Max.Y < 0.6f);
    }

    [Theory]
    [InlineData(AnimParams.Kick)]
    [InlineData(AnimParams.KickLower)]
    public void A_kick_swings_the_right_foot_up_in_front_and_puts_it_back(string trigger)
    {
        using var art = new TestHost();
        var groom = ArtHost.Character(CharacterKind.Groom);
        var animator = groom.GetComponent<Animator>()!;
        art.Step();

        animator.SetTrigger(trigger);
        // Stops while the foot is still raised; the later run of 1.2 seconds gives it time to come
        // down again.
        art.Run(0.45f);
        var foot = ArtHost.Part(groom, "RightLeg").Find("Shoe")!.Position;
        Assert.True(foot.Z > 0.4f && foot.Y > 0.3f, $"foot at {foot}");
        Assert.True(ArtHost.Part(groom, "LeftLeg").Find("Shoe")!.Position.Y < 0.1f, "both feet left the ground");
        Assert.False(animator.IsTriggerSet(trigger));

        art.Run(1.2f);
        Assert.True(ArtHost.Part(groom, "RightLeg").Find("Shoe")!.Position.Y < 0.1f);
    }

    [Fact]
    public void The_wall_flip_turns_the_body_over_and_lands_upright()
    {
        using var art = new TestHost();
        var baby = ArtHost.Character(CharacterKind.Baby);
        var rig = baby.GetComponent<CharacterRig>()!;
        art.Step();

        baby.GetComponent<Animator>()!.SetTrigger(AnimParams.WallFlip);
        // Up.Y is 1 when upright and -1 when upside down, so a value under -0.5 means a turn of
        // more than 120 degrees. The minimum is kept over the frames because the inverted moment
        // passes; at the end, 0.95 allows a tilt of about 18 degrees.
        var lowest = 1f;
        for (var frame = 0; frame < 60; frame++)
        {
            art.Step();
            lowest = MathF.Min(lowest, rig.Torso.Up.Y);
        }

        Assert.True(lowest < -0.5f, $"the body only turned to {lowest:0.00}");
        art.Run(1f);
        Assert.True(rig.Torso.Up.Y > 0.95f);
    }

    [Fact]
    public void The_baby_crawls_on_all_fours_when_it_walks()
    {
        using var art = new TestHost();
        var baby = ArtHost.Character(CharacterKind.Baby);
        art.Step();
        var standing = ArtHost.Bounds(baby).Max.Y;

        baby.GetComponent<Animator>()!.SetBool(AnimParams.Walk, true);
        art.Run(1f);

        // The height is compared with the same baby's standing height: 0.7 standing would demand
        // less than 0.56 crawling.
        Assert.True(ArtHost.Bounds(baby).Max.Y < standing * 0.8f);
        Assert.InRange(ArtHost.Part(baby, "LeftArm").Find("Hand")!.Position.Y, -0.05f, 0.1f);
        Assert.InRange(ArtHost.Bounds(baby).Min.Y, -0.08f, 0.05f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_dance_keeps_the_arms_moving(int dance)
    {
        using var art = new TestHost();
        var teen = ArtHost.Character(CharacterKind.Teenager);
        teen.GetComponent<Animator>()!.SetInteger(AnimParams.Dance, dance);
        // Lets the arm leave its resting pose first, so that the move into the dance is not
        // counted as dancing.
        art.Run(0.5f);

        var (low, high) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 60; frame++)
        {
            art.Step();
            var hand = ArtHost.Part(teen, "RightArm").Find("Hand")!.Position;
            // Height and sideways position are added so that a dance moving the hand mainly along
            // either axis still registers.
            var height = hand.Y + hand.X;
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }

        Assert.True(high - low > 0.1f, $"the hand moved {high - low:0.00}");
    }

    [Fact]
    public void Being_told_to_walk_on_ends_a_kiss()
    {
        using var art = new TestHost();
        var bride = ArtHost.Character(CharacterKind.Bride);
        var rig = bride.GetComponent<CharacterRig>()!;
        var animator = bride.GetComponent<Animator>()!;

        animator.SetTrigger(AnimParams.Kiss);
        art.Run(0.6f);
        // Up.Z is the forward lean: 0 when upright, and 0.3 at roughly 17 degrees.
        Assert.True(rig.Torso.Up.Z > 0.3f, "no lean into the kiss");

        animator.SetBool(AnimParams.Walk, true);
        art.Run(0.6f);
        // The limit is above zero, so a slight lean while walking is accepted.
        Assert.True(rig.Torso.Up.Z < 0.2f, "still leaning after walking on");
    }

    [Fact]
    public void A_rig_missing_a_joint_warns_and_leaves_the_character_as_built()
    {
        using var art = new TestHost();
        var broken = new Prefab("Broken", _ =>
        {
            var character = CharacterBuilder.Build(TestHost.Current.Scene, CharacterKind.Girl);
            // The joint is removed inside the prefab's factory, so it is already missing when the
            // instance wakes.
            character.GetComponent<CharacterRig>()!.Head = null!;
            return character;
        }).Instantiate(TestHost.Current.Host);
        // With a complete rig this flag would swing the legs, so feet still level at the end show
        // that no pose was applied.
        broken.GetComponent<Animator>()!.SetBool(AnimParams.Walk, true);

        art.Run(0.5f);

        Assert.True(art.Log.Contains("missing a joint", LogLevel.Warning));
        Assert.InRange(Z(broken, "LeftLeg", "Shoe") - Z(broken, "RightLeg", "Shoe"), -0.001f, 0.001f);
    }

    [Fact]
    public void Posing_allocates_nothing_frame_after_frame()
    {
        using var art = new TestHost();
        var walker = ArtHost.Character(CharacterKind.Mom);
        walker.GetComponent<Animator>()!.SetBool(AnimParams.Walk, true);
        var crawler = ArtHost.Character(CharacterKind.Baby);
        crawler.GetComponent<Animator>()!.SetBool(AnimParams.Walk, true);
        var kicker = ArtHost.Character(CharacterKind.Groom);
        // Warms up before the baseline, so that one-time allocations on the first frames are not
        // counted. The kick is triggered and stepped once for the same reason.
        art.Run(0.5f);
        kicker.GetComponent<Animator>()!.SetTrigger(AnimParams.Kick);
        art.Step();

        // The counter is cumulative for this thread, so equality after 120 frames means that not
        // one byte was allocated while walking, crawling and kicking.
        var before = GC.GetAllocatedBytesForCurrentThread();
        art.Step(120);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns world Z, so callers subtract two results to cancel the character's own position. A
    /// missing limb fails with the message from ArtHost.Part.
    /// </summary>
    private static float Z(GameObject character, string limb, string part) => ArtHost.Part(character, limb).Find(part)!.Position.Z;
}
