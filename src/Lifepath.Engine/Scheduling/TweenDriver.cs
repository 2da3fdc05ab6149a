using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Scheduling;

/// <summary>
/// What a reusable tween drives: an image's fill, a transform's world position or its world
/// rotation, from a start to an end. One driver serves every kind, so a handle kept by its caller
/// can be restarted as a fill, a move or a turn without making anything new.
/// </summary>
internal sealed class TweenDriver
{
    private TweenTarget target;
    private Image? image;
    private Transform? transform;
    private float fromFill;
    private float toFill;
    private Vector3 fromPosition;
    private Vector3 toPosition;
    private Quaternion fromRotation;
    private Quaternion toRotation;

    public void Fill(Image filled, float to)
    {
        Drive(TweenTarget.Fill, filled, null);
        fromFill = filled.FillAmount;
        toFill = to;
    }

    public void Move(Transform moved, Vector3 to)
    {
        Drive(TweenTarget.Position, null, moved);
        fromPosition = moved.Position;
        toPosition = to;
    }

    public void Rotate(Transform turned, Quaternion to)
    {
        Drive(TweenTarget.Rotation, null, turned);
        fromRotation = turned.Rotation;
        toRotation = to;
    }

    public void Apply(float t)
    {
        switch (target)
        {
            case TweenTarget.Fill:
                image!.FillAmount = fromFill + ((toFill - fromFill) * t);
                break;
            case TweenTarget.Position:
                transform!.Position = Vector3.Lerp(fromPosition, toPosition, t);
                break;
            case TweenTarget.Rotation:
                transform!.Rotation = Quaternion.Slerp(fromRotation, toRotation, t);
                break;
        }
    }

    // A driver restarted as another kind lets go of what it drove before.
    private void Drive(TweenTarget kind, Image? filled, Transform? moved)
    {
        target = kind;
        image = filled;
        transform = moved;
    }
}
