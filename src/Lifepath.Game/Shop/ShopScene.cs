using Lifepath.Game.Runner;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shop;

/// <summary>
/// "Shop": a lit room between two stages. The player walks in from the front (joystick or keys),
/// pays cash into four priced boxes, can unlock a fifth by watching an advertisement, and leaves
/// through the double door at the back to the next stage of the cycle.
/// </summary>
public static class ShopScene
{
    /// <summary>Where the player comes in.</summary>
    public static readonly Vector3 PlayerStart = new(0f, 0f, -4f);

    /// <summary>Walking speed at full stick.</summary>
    public const float WalkSpeed = 4.5f;

    private static readonly Color Backdrop = new(0.2f, 0.14f, 0.22f);

    /// <summary>The boxes for cash, cheapest nearest the door in; the first is the one the first visit points at.</summary>
    internal static readonly ShopOffer[] PricedOffers =
    [
        new(1, 100, "Teddy Bear", new Vector3(-3.2f, 0f, -2.5f), new Color(0.95f, 0.5f, 0.5f), ShopItems.TeddyBear),
        new(2, 250, "Flower Pot", new Vector3(3.2f, 0f, -2.5f), new Color(0.45f, 0.8f, 0.6f), ShopItems.FlowerPot),
        new(3, 500, "Armchair", new Vector3(-3.2f, 0f, 2.5f), new Color(0.45f, 0.65f, 0.95f), ShopItems.Armchair),
        new(4, 1000, "Baby Crib", new Vector3(3.2f, 0f, 2.5f), new Color(0.72f, 0.55f, 0.9f), ShopItems.BabyCrib),
    ];

    /// <summary>The box unlocked by a rewarded advertisement.</summary>
    internal static readonly ShopOffer RewardedOffer = new(5, 0, "Golden Trophy", new Vector3(3.2f, 0f, 6.6f), new Color(0.95f, 0.75f, 0.3f), ShopItems.Trophy);

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        var (exitObject, leftDoor, rightDoor) = ShopRoom.Build(scene);
        var (wallet, cashButton, stick, fade, events) = ShopHud.Build(scene);
        var player = Player(scene, stick);

        var handler = player.GetComponent<ShopHandler>()!;
        handler.WalletLabel = wallet;
        handler.TutorialElements = [cashButton.GameObject];
        cashButton.OnClick.AddListener(handler.CashReward);

        var toFirstBox = GuideArrow.Build(scene, "Arrows", PricedOffers[0].Spot);
        var toExit = GuideArrow.Build(scene, "Arrows1", exitObject.Transform.Position, "Way out");
        handler.Arrows = toFirstBox;
        foreach (var offer in PricedOffers)
        {
            var box = ShopBoxBuilder.Priced(scene, offer);
            box.Arrows = toFirstBox;
            box.Arrows1 = toExit;
        }

        ShopBoxBuilder.Rewarded(scene, RewardedOffer);

        var exit = exitObject.AddComponent<ShopExit>();
        exit.FadeOut = fade;
        exit.Left = leftDoor;
        exit.Right = rightDoor;
        exit.EventSystem = events;

        FollowCamera(scene, player.Transform);
        StageSkeleton.KeptSound(scene, static sound => sound.ShopMusic);
    }

    private static GameObject Player(Scene scene, Joystick stick)
    {
        var player = CharacterBuilder.Build(scene, CharacterKind.Mom, "Player");
        player.Tag = CollectibleRewarded.PlayerTag;
        player.Transform.Position = PlayerStart;

        // Walls stop it and nothing lifts it: the body slides on the floor plane only.
        var body = player.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezePositionY;
        var capsule = player.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.6f;
        capsule.Center = new Vector3(0f, 0.8f, 0f);

        var movement = player.AddComponent<TestMovement>();
        movement.Rb = body;
        movement.JoyStick = stick;
        movement.PlayerAnim = player.GetComponent<Animator>();
        movement.MoveSpeed = WalkSpeed;

        var handler = player.AddComponent<ShopHandler>();
        var burst = Shapes.Emitter(player.Transform, "Cash Burst", new Vector3(0f, 1.2f, 0f), new Color(0.4f, 0.95f, 0.45f), new Color(1f, 0.9f, 0.3f, 0f));
        burst.PlayOnAwake = false;
        burst.StartSpeed = 4f;
        burst.EmissionRate = 120f;
        burst.Duration = 0.6f;
        burst.Gravity = 0.6f;
        burst.Spread = 50f;
        handler.Particle = burst;
        return player;
    }

    private static void FollowCamera(Scene scene, Transform player)
    {
        var cameraObject = new GameObject("Main Camera", scene);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Backdrop;
        camera.FarClip = 80f;
        var follow = cameraObject.AddComponent<TopDownCamera>();
        follow.Target = player;

        // Steep enough that the room, not the street, fills the view from the entrance on, and far
        // enough to show the boxes on both sides; a quick follow keeps the framing steady while walking.
        follow.Height = 12f;
        follow.Distance = 8f;
        follow.FollowSpeed = 12f;

        // Framed from the first frame; the follow then only has to keep up.
        cameraObject.Transform.Position = player.Position + new Vector3(0f, follow.Height, -follow.Distance);
        cameraObject.Transform.LookAt(player.Position);
    }
}
