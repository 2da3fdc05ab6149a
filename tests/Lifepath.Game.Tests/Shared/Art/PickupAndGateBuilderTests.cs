/*
 * Checks the gates and cash bills that the builders make from code. Each test builds an object in
 * a fresh TestHost, steps frames so that positions and behaviours settle, then reads transforms,
 * colours and trigger bounds. The expected sizes are worked out from the width and height passed
 * in, and Round removes float noise before scales are compared exactly.
 */
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Tests.Shared.Art;

public sealed class PickupAndGateBuilderTests
{
    [Theory]
    [InlineData(true, 2.2f, 2.6f)]
    [InlineData(false, 2.2f, 2.6f)]
    [InlineData(true, 4f, 3f)]
    public void A_gate_has_a_frame_a_tinted_picture_with_a_readable_caption_and_a_trigger_filling_its_opening(bool good, float width, float height)
    {
        using var art = new TestHost();
        var gate = GateBuilder.Build(TestHost.Current.Scene, "Kind Husband", good, width, height);
        gate.Root.Transform.Position = new Vector3(1.2f, 0f, 20f);
        art.Step();

        // The child order is part of the contract: the frame is child 0 and the panel is child 1.
        Assert.Same(gate.Panel.Transform, gate.Root.Transform.GetChild(1));
        Assert.Equal("Frame", gate.Root.Transform.GetChild(0).GameObject.Name);
        Assert.Same(gate.Caption, gate.Panel.GameObject.GetComponentInChildren<TextLabel>());
        Assert.Equal("Kind Husband", gate.Caption.Text);
        // A world scale of one means the caption is not stretched by the gate's size, so letters
        // look the same on a 2.2 by 2.6 gate and a 4 by 3 one.
        Assert.Equal(Vector3.One, Round(gate.Caption.Transform.LossyScale));
        Assert.True(gate.Caption.Transform.Position.Z < gate.Panel.Transform.Position.Z, "the caption is behind the panel");

        var tint = gate.Panel.Color;
        Assert.True(tint.A is > 0.2f and < 0.8f, "the panel is not see-through");
        // A good gate must have more green than red and a bad one more red than green; equal
        // channels fail both ways.
        Assert.True(good ? tint.G > tint.R : tint.R > tint.G, "the tint does not say good or bad");

        Assert.Same(gate.Trigger, gate.Root.GetComponent<BoxCollider>());
        Assert.True(gate.Trigger.IsTrigger);
        var bounds = gate.Trigger.Bounds;
        Assert.InRange(bounds.Min.Y, -0.01f, 0.01f);
        Assert.InRange(bounds.Max.Y, height - 0.01f, height + 0.01f);
        // The trigger may be narrower than the gate by up to a fifth: for a width of 2.2 it must
        // span 1.76 to 2.2.
        Assert.InRange(bounds.Max.X - bounds.Min.X, width * 0.8f, width);
        Assert.InRange(bounds.Center.X, 1.19f, 1.21f);
    }

    [Fact]
    public void A_gate_can_take_any_tint_and_survives_a_nonsense_size()
    {
        using var art = new TestHost();
        // A negative width and a NaN height must both be replaced by usable values, since the
        // trigger size is checked to be finite and above zero on each axis.
        var gate = GateBuilder.Build(art.Scene, "Career", GateBuilder.GoodBlue, width: -3f, height: float.NaN);

        Assert.True(gate.Panel.Color.B > gate.Panel.Color.G);
        Assert.True(float.IsFinite(gate.Trigger.Size.X) && gate.Trigger.Size.X > 0f);
        Assert.True(float.IsFinite(gate.Trigger.Size.Y) && gate.Trigger.Size.Y > 0f);
    }

    [Fact]
    public void A_cash_bill_floats_tagged_Cash_turning_slowly_with_a_dollar_that_goes_when_its_mesh_is_hidden()
    {
        using var art = new TestHost();
        var cash = CashBuilder.Build(TestHost.Current.Scene, new Vector3(-1f, 0f, 12f));
        art.Step();

        Assert.Equal("Cash", cash.Tag);
        // The bill is asked for at y 0 and ends up at FloatHeight, with x and z unchanged.
        Assert.Equal(new Vector3(-1f, CashBuilder.FloatHeight, 12f), cash.Transform.Position);
        var trigger = cash.GetComponent<BoxCollider>()!;
        Assert.True(trigger.IsTrigger);
        Assert.True(trigger.Bounds.Size.X > 0.6f && trigger.Bounds.Size.Y > 0.5f);
        var label = cash.GetComponentInChildren<TextLabel>()!;
        Assert.Equal("$", label.Text);
        Assert.Equal(Vector3.One, Round(label.Transform.LossyScale));

        var turn = cash.GetComponent<AutoRotator>()!;
        Assert.InRange(turn.DegreesPerSecond.Y, 30f, 180f);
        var facing = cash.Transform.Forward;
        art.Run(0.5f);
        // A dot product of 0.95 is a turn of about 18 degrees. At 60 degrees per second, half a
        // second turns the bill 30 degrees and gives about 0.87, which passes.
        Assert.True(Vector3.Dot(facing, cash.Transform.Forward) < 0.95f, "the bill does not turn");

        cash.GetComponent<MeshRenderer>()!.Enabled = false;
        // The label follows the mesh on the next frame, so a step is needed between hiding the
        // mesh and checking the label.
        art.Step();
        Assert.False(label.Enabled);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}
