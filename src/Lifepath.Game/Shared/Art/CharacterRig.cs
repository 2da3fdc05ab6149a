namespace Lifepath.Game.Shared.Art;

/// <summary>
/// Poses a character's limbs every frame from its <see cref="Animator"/> (names in
/// <see cref="AnimParams"/>). A trigger starts a move, one-off (kick, stumble, wall flip, punch, pick,
/// getting up) or held until another trigger ("idle" and "reset" end any); otherwise the flags
/// decide: "die" lies down, a "Dance" number or "booty" dances, and a character that walks (the
/// "Walk" flag, or simply being carried forward by the runner) walks or crawls, happy or sad.
/// Joints ease toward each pose, so moves blend into one another.
/// </summary>
public sealed class CharacterRig : Behaviour
{
    private const float Smoothing = 14f;
    private const float MovingSpeed = 0.4f;

    // Speed at which the plain walk cycle's steps match the ground.
    private const float NaturalWalkSpeed = 2.7f;

    private static readonly (string Name, RigMove Move)[] TriggerMoves =
    [
        (AnimParams.Kiss, RigMove.Kiss), (AnimParams.KissUpper, RigMove.Kiss),
        (AnimParams.Kick, RigMove.Kick), (AnimParams.KickLower, RigMove.Kick),
        (AnimParams.Stumble, RigMove.Stumble), (AnimParams.Fall, RigMove.Fall),
        (AnimParams.WalkBack, RigMove.WalkBack), (AnimParams.Cheer, RigMove.Cheer),
        (AnimParams.Die, RigMove.Die), (AnimParams.WallFlip, RigMove.WallFlip),
        (AnimParams.Dance, RigMove.Dance1), (AnimParams.Dance2, RigMove.Dance2),
        (AnimParams.Dance2Lower, RigMove.Dance2), (AnimParams.Booty, RigMove.Booty),
        (AnimParams.Punch, RigMove.Punch), (AnimParams.Pick, RigMove.Pick),
        (AnimParams.Picked, RigMove.Picked), (AnimParams.Fly, RigMove.Fly),
        (AnimParams.CatWalk, RigMove.CatWalk), (AnimParams.Cry, RigMove.Cry),
        (AnimParams.CarSit, RigMove.CarSit), (AnimParams.HoldRocket, RigMove.HoldRocket),
        (AnimParams.Crawl, RigMove.Crawl), (AnimParams.Walk, RigMove.Walk),
        (AnimParams.Idle, RigMove.None), (AnimParams.Reset, RigMove.None),
    ];

    // Declared so the table above is built with the first rig (while a scene is built) rather than
    // lazily at the first trigger of a run, which would make garbage mid-play.
    static CharacterRig()
    {
    }

    /// <summary>The parameters to follow; without one the character just stands.</summary>
    public Animator? Animator;

    public Transform Body = null!;
    public Transform Torso = null!;
    public Transform Head = null!;
    public Transform LeftArm = null!;
    public Transform RightArm = null!;
    public Transform LeftLeg = null!;
    public Transform RightLeg = null!;

    /// <summary>Height of the hips above the feet, so lying down and crawling reach the ground.</summary>
    public float HipHeight = 0.8f;

    /// <summary>Front-to-back thickness of the body, so someone lying down rests on the ground.</summary>
    public float BodyDepth = 0.2f;

    /// <summary>Go on all fours whenever walking (the baby).</summary>
    public bool CrawlWhenWalking;

    private Vector3 bodyRestPosition;
    private Quaternion bodyRest;
    private Quaternion torsoRest;
    private Quaternion headRest;
    private Quaternion leftArmRest;
    private Quaternion rightArmRest;
    private Quaternion leftLegRest;
    private Quaternion rightLegRest;
    private bool ready;
    private RigMove move;
    private float moveStart;
    private float clock;
    private float gaitPhase;
    private float dyingSince = -1f;
    private bool lastWalkFlag;
    private Vector3 lastPosition;
    private float speed;

    /// <inheritdoc />
    protected override void Awake()
    {
        Animator ??= GetComponent<Animator>();
        if (Body is null || Torso is null || Head is null || LeftArm is null || RightArm is null || LeftLeg is null || RightLeg is null)
        {
            Log.Warning($"CharacterRig on \"{GameObject.Name}\" is missing a joint, so the character stays in its built pose.");
            return;
        }

        ready = true;

        bodyRestPosition = Body.LocalPosition;
        bodyRest = Body.LocalRotation;
        torsoRest = Torso.LocalRotation;
        headRest = Head.LocalRotation;
        leftArmRest = LeftArm.LocalRotation;
        rightArmRest = RightArm.LocalRotation;
        leftLegRest = LeftLeg.LocalRotation;
        rightLegRest = RightLeg.LocalRotation;
        lastPosition = Transform.Position;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!ready)
        {
            return;
        }

        var dt = Time.DeltaTime;
        var rate = Animator is { Speed: var s } && float.IsFinite(s) ? Math.Max(0f, s) : 1f;
        var step = dt * rate;
        clock += step;
        MeasureSpeed(dt);
        if (Animator is not null)
        {
            ReadTriggers(Animator);
        }

        Apply(ChoosePose(step), dt);
    }

    private void MeasureSpeed(float dt)
    {
        var position = Transform.Position;
        if (dt > 0f)
        {
            var moved = new Vector2(position.X - lastPosition.X, position.Z - lastPosition.Z).Length() / dt;

            // A placement jump (a teleport by the scene) shows as one huge step; it should not start a sprint.
            moved = MathF.Min(moved, 12f);
            speed += (moved - speed) * (1f - MathF.Exp(-10f * dt));
        }

        lastPosition = position;
    }

    private void ReadTriggers(Animator source)
    {
        // Asked every frame: most frames nothing has fired, and asking for each move by name costs a lookup each.
        if (!source.HasPendingTriggers)
        {
            return;
        }

        foreach (var (name, triggered) in TriggerMoves)
        {
            if (source.ConsumeTrigger(name))
            {
                move = triggered;
                moveStart = clock;
            }
        }
    }

    private CharacterPose ChoosePose(float step)
    {
        var t = clock - moveStart;
        if (OneOffLength(move) is > 0f and var length && t >= length)
        {
            move = RigMove.None;
        }

        var walkFlag = Flag(AnimParams.Walk) || Flag(AnimParams.WalkLower);
        if (walkFlag && !lastWalkFlag && IsStandingMove(move))
        {
            // Being told to walk on ends a dance, a kiss or a cheer.
            move = RigMove.None;
        }

        lastWalkFlag = walkFlag;
        if (Flag(AnimParams.Die))
        {
            dyingSince = dyingSince < 0f ? clock : dyingSince;
            return CharacterPoses.Die(clock - dyingSince, HipHeight, BodyDepth);
        }

        dyingSince = -1f;
        switch (move)
        {
            case RigMove.Kick: return CharacterPoses.Kick(t);
            case RigMove.Stumble: return CharacterPoses.Stumble(t);
            case RigMove.Fall: return CharacterPoses.Fall(t, HipHeight, BodyDepth);
            case RigMove.WalkBack: return CharacterPoses.Idle(clock);
            case RigMove.WallFlip: return CharacterPoses.WallFlip(t, HipHeight);
            case RigMove.Punch: return CharacterPoses.Punch(t);
            case RigMove.Pick: return CharacterPoses.Pick(t);
            case RigMove.Kiss: return CharacterPoses.Kiss();
            case RigMove.Cheer: return CharacterPoses.Cheer(t);
            case RigMove.Die: return CharacterPoses.Die(t, HipHeight, BodyDepth);
            case RigMove.Dance1: return CharacterPoses.Dance(1, t);
            case RigMove.Dance2: return CharacterPoses.Dance(2, t);
            case RigMove.Booty: return CharacterPoses.Dance(3, t);
            case RigMove.Picked: return CharacterPoses.Carry();
            case RigMove.Fly: return CharacterPoses.Fly(t);
            case RigMove.Cry: return CharacterPoses.Cry(t);
            case RigMove.CarSit: return CharacterPoses.Sit(HipHeight);
            case RigMove.HoldRocket: return CharacterPoses.ArmsUp();
            case RigMove.CatWalk: return CharacterPoses.CatWalk(AdvanceGait(step, 1.5f));
        }

        var dance = Animator?.GetInteger(AnimParams.Dance) ?? 0;
        if (dance is >= 1 and <= 3)
        {
            return CharacterPoses.Dance(dance, clock);
        }

        if (Flag(AnimParams.Booty))
        {
            return CharacterPoses.Dance(3, clock);
        }

        var walking = walkFlag || speed > MovingSpeed || move == RigMove.Walk;
        var mood = Flag(AnimParams.Happy) ? 1 : Flag(AnimParams.Sad) ? -1 : 0;
        if (Flag(AnimParams.Crawl) || move == RigMove.Crawl || (CrawlWhenWalking && walking))
        {
            return CharacterPoses.Crawl(AdvanceGait(step, 1.4f), HipHeight);
        }

        if (walking)
        {
            return CharacterPoses.Walk(AdvanceGait(step, mood > 0 ? 2f : mood < 0 ? 1.2f : 1.8f), mood);
        }

        return mood > 0 ? CharacterPoses.HappyIdle(clock) : mood < 0 ? CharacterPoses.SadIdle(clock) : CharacterPoses.Idle(clock);
    }

    private float AdvanceGait(float step, float stepsPerSecond)
    {
        // Faster runners take quicker steps, within reason, so feet do not skate.
        var pace = speed > MovingSpeed ? Math.Clamp(speed / NaturalWalkSpeed, 0.8f, 1.6f) : 1f;
        gaitPhase = (gaitPhase + (step * stepsPerSecond * pace)) % 1f;
        return gaitPhase;
    }

    private bool Flag(string name) => Animator is not null && Animator.GetBool(name);

    private void Apply(in CharacterPose pose, float dt)
    {
        var blend = 1f - MathF.Exp(-Smoothing * dt);
        Body.LocalPosition = Vector3.Lerp(Body.LocalPosition, bodyRestPosition + pose.BodyOffset, blend);
        Turn(Body, bodyRest, pose.Body, blend);
        Turn(Torso, torsoRest, pose.Torso, blend);
        Turn(Head, headRest, pose.Head, blend);
        Turn(LeftArm, leftArmRest, pose.LeftArm, blend);
        Turn(RightArm, rightArmRest, pose.RightArm, blend);
        Turn(LeftLeg, leftLegRest, pose.LeftLeg, blend);
        Turn(RightLeg, rightLegRest, pose.RightLeg, blend);
    }

    private static void Turn(Transform joint, Quaternion rest, Vector3 degrees, float blend)
    {
        // Most poses leave some joints at rest; their target needs no trigonometry.
        var target = degrees == Vector3.Zero ? rest : rest * JointTurn(degrees);
        joint.LocalRotation = Quaternion.Slerp(joint.LocalRotation, target, blend);
    }

    // Most joints of a pose bend about x alone: that rotation takes one sine and one cosine, where
    // the engine's three-axis helper costs three times as much once optimised and far more before.
    private static Quaternion JointTurn(Vector3 degrees)
    {
        if (degrees.Y != 0f || degrees.Z != 0f)
        {
            return MathUtil.Euler(degrees);
        }

        var half = degrees.X * (MathUtil.Deg2Rad * 0.5f);
        return new Quaternion(MathF.Sin(half), 0f, 0f, MathF.Cos(half));
    }

    private static float OneOffLength(RigMove candidate) => candidate switch
    {
        RigMove.Kick or RigMove.Stumble or RigMove.WallFlip => 1f,
        RigMove.Punch => 0.7f,
        RigMove.Pick => 1.2f,
        RigMove.WalkBack => 0.6f,
        _ => 0f,
    };

    private static bool IsStandingMove(RigMove candidate) =>
        candidate is RigMove.Kiss or RigMove.Cheer or RigMove.Dance1 or RigMove.Dance2 or RigMove.Booty or RigMove.Cry or RigMove.CarSit or RigMove.HoldRocket or RigMove.Picked;
}
