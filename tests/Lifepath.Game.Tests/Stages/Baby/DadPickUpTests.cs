/*
 * Plays the whole DadPickUpScript sequence, from the player reaching the dad to the run starting
 * again. The scene is put together in BabyRig's build callback: the dad with his trigger, a pickup
 * point, a chair, a curtain and the carrier the mom rides on. One move sets the sequence off, and
 * the test then runs the game in timed slices, checking the state between the stages. The slices
 * add up, so changing a walking speed or a pause in the script shifts which stage the later checks
 * see.
 */
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class DadPickUpTests
{
    /// <summary>
    /// The kind of dad moves the bar by 0.2 either way from 0.5, and also decides which baby is
    /// revealed and whether the mom stays happy.
    /// </summary>
    [Theory]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0.3f)]
    public void The_dad_carries_the_mom_to_the_chair_the_curtain_opens_on_the_baby_and_the_run_goes_on_at_four_and_a_half(bool good, float bar)
    {
        DadPickUpScript dad = null!;
        GameObject chair = null!;
        GameObject carrier = null!;
        using var rig = new BabyRig(raise: true, bar: 0.5f, build: r =>
        {
            carrier = new GameObject("Mom Carrier", TestHost.Current.Host);
            carrier.Transform.SetParent(r.Root.Transform, false);
            // The volume is 2 wide around x 1.2, so it starts at x 0.2 and just overlaps the
            // player, who reaches 0.3 to each side of x 0.
            var body = BabyRig.Pickup("Untagged", new Vector3(1.2f, 0f, 10f), new Vector3(2f, 2f, 1f));
            body.AddComponent<Animator>();
            // This is the dad's first child, the look that must be hidden once the mom is in the
            // chair.
            new GameObject("Dad Look", TestHost.Current.Host).Transform.SetParent(body.Transform, false);
            var pickup = new GameObject("Pickup Point", TestHost.Current.Host);
            pickup.Transform.Position = new Vector3(0.6f, 0f, 10f);
            chair = new GameObject("Chair", TestHost.Current.Host);
            chair.Transform.Position = new Vector3(0f, 0f, 16f);
            dad = body.AddComponent<DadPickUpScript>();
            (dad.PickupPoint, dad.ChairPoint, dad.Script, dad.Gameplay) = (pickup.Transform, chair.Transform, r.Runner, r.Hud.TouchSurface);
            (dad.Sphere, dad.OldSphere, dad.IspositiveDad, dad.NewMom) = (carrier, r.Root, good, r.Manager.RaisemomAnim);
            dad.Trigger = [body.GetComponent<BoxCollider>()];
            dad.Curtain = new GameObject("Curtain", TestHost.Current.Host).AddComponent<Animator>();
            dad.Curtain.Enabled = false;
            dad.GoodBaby = r.Manager.GoodBaby;
            dad.BadBaby = r.Manager.BadBaby;
            // Both babies are hidden before the run, so the one active at the end was revealed by
            // the dad.
            r.Manager.GoodBaby!.SetActive(false);
        });
        rig.Runner.IsPressed = true;
        // Different from 4.5, so the final speed check shows a speed set by the sequence and not
        // the old one restored.
        rig.Runner.Speed = 7f;
        // Starts happy, so the bad dad has to clear the flag; the good one must leave it set.
        rig.Manager.RaisemomAnim!.SetBool("Happy", true);

        rig.MoveTo(new Vector3(0f, 0f, 10f));
        Assert.False(rig.Runner.Enabled);
        Assert.Equal(0f, rig.Runner.Speed);
        Assert.False(rig.Manager.CanvasWorld!.ActiveSelf);
        Assert.False(rig.Hud.TouchSurface.RaycastTarget);
        Assert.True(dad.IsGoingtoPick);

        // 0.6 units at a walk, half a second to turn, then six units carrying her.
        rig.Game.Run(1.5f);
        // The carrier changes parent twice: to the dad while he carries her, then back to the
        // runner root, so that she travels with the player again.
        Assert.Equal(dad.Transform, carrier.Transform.Parent);
        Assert.False(dad.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(rig.Manager.RaisemomAnim.IsTriggerSet("pick"));
        rig.Game.Run(1.8f);
        Assert.True(dad.Curtain!.Enabled);
        Assert.Equal(rig.Root.Transform, carrier.Transform.Parent);
        rig.Game.Run(1f);

        Assert.Equal(chair.Transform.Position, carrier.Transform.Position);
        Assert.False(chair.ActiveSelf);
        Assert.False(dad.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(dad.Curtain.IsTriggerSet("open"));
        // 4.3 s in, the curtain is opening but control is still withheld; it comes back within the
        // next half second, so the reveal is seen before the run moves on.
        Assert.False(rig.Runner.Enabled);
        rig.Game.Run(0.5f);
        Assert.True(rig.Runner.Enabled);
        Assert.Equal(4.5f, rig.Runner.Speed);
        Assert.True(rig.Hud.TouchSurface.RaycastTarget);
        Assert.True(rig.Manager.CanvasWorld.ActiveSelf);
        Assert.Equal(bar, rig.Manager.Happiness, 5);
        Assert.Equal(good, rig.Manager.GoodBaby!.ActiveSelf);
        Assert.Equal(!good, rig.Manager.BadBaby!.ActiveSelf);
        Assert.Equal(good, rig.Manager.RaisemomAnim.GetBool("Happy"));

        // The dad plays once: running back into him changes nothing.
        rig.MoveTo(dad.Transform.Position);
        Assert.True(rig.Runner.Enabled);
    }
}
