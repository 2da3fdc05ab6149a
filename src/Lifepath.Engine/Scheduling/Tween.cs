using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Scheduling;

/// <summary>Starts tweens of fill amounts, rotations and plain values; each dies with its object.</summary>
public static class Tween
{
    /// <summary>Drives an image's fill amount from its current value to a target.</summary>
    public static TweenHandle FillAmount(Image image, float to, float duration) => FillDriven(image, to, duration);

    /// <summary>
    /// Drives an image's fill amount to a target, stopping the tween in reuse first. When reuse was a
    /// fill of the same image, the new fill runs in that handle instead of a new one, so a bar that
    /// moves on every gate makes no garbage; the handle is returned either way.
    /// </summary>
    public static TweenHandle FillAmount(Image image, float to, float duration, TweenHandle? reuse)
    {
        if (reuse is null)
        {
            return FillDriven(image, to, duration);
        }

        reuse.Kill();
        if (reuse.Driver is not FillDriver driver || driver.Image != image || reuse.Owner is { IsDestroyed: true })
        {
            return FillDriven(image, to, duration);
        }

        driver.From = image.FillAmount;
        driver.To = to;
        reuse.Restart(duration);
        image.Host.Tweens.Add(reuse);
        return reuse;
    }

    /// <summary>Turns a transform's local rotation to Euler degrees.</summary>
    public static TweenHandle LocalRotate(Transform transform, Vector3 eulerDegrees, float duration)
    {
        var from = transform.LocalRotation;
        var to = MathUtil.Euler(eulerDegrees);
        return Start(transform.GameObject, duration, t => transform.LocalRotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Turns a transform's world rotation to Euler degrees.</summary>
    public static TweenHandle Rotate(Transform transform, Vector3 eulerDegrees, float duration)
    {
        var from = transform.Rotation;
        var to = MathUtil.Euler(eulerDegrees);
        return Start(transform.GameObject, duration, t => transform.Rotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Moves a transform's world position to a point.</summary>
    public static TweenHandle Move(Transform transform, Vector3 to, float duration)
    {
        var from = transform.Position;
        return Start(transform.GameObject, duration, t => transform.Position = Vector3.Lerp(from, to, t));
    }

    /// <summary>Scales a transform locally to a size.</summary>
    public static TweenHandle Scale(Transform transform, Vector3 to, float duration)
    {
        var from = transform.LocalScale;
        return Start(transform.GameObject, duration, t => transform.LocalScale = Vector3.Lerp(from, to, t));
    }

    /// <summary>Drives a float from one value to another through a setter.</summary>
    public static TweenHandle Value(GameObject owner, float from, float to, float duration, Action<float> setter) =>
        Start(owner, duration, t => setter(from + ((to - from) * t)));

    private static TweenHandle FillDriven(Image image, float to, float duration)
    {
        var driver = new FillDriver(image) { From = image.FillAmount, To = to };
        return Start(image.GameObject, duration, driver.Apply);
    }

    private static TweenHandle Start(GameObject owner, float duration, Action<float> apply)
    {
        var handle = new TweenHandle(owner, duration, apply);
        owner.Host.Tweens.Add(handle);
        return handle;
    }
}
