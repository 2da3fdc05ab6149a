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
    /// Drives an image's fill amount to a target, stopping the tween in reuse first. When reuse is a
    /// handle of the same object (from <see cref="Prepare"/> or an earlier reusable start), the fill
    /// runs in it instead of a new one, so a bar that moves on every gate makes no garbage; the handle
    /// in use is returned either way.
    /// </summary>
    public static TweenHandle FillAmount(Image image, float to, float duration, TweenHandle? reuse)
    {
        var (handle, driver) = Reusable(image.GameObject, duration, reuse);
        driver.Fill(image, to);
        return handle;
    }

    /// <summary>Moves a transform's world position to a point, in the handle in reuse when it can (see the fill's overload).</summary>
    public static TweenHandle Move(Transform transform, Vector3 to, float duration, TweenHandle? reuse)
    {
        var (handle, driver) = Reusable(transform.GameObject, duration, reuse);
        driver.Move(transform, to);
        return handle;
    }

    /// <summary>Turns a transform's world rotation to Euler degrees, in the handle in reuse when it can (see the fill's overload).</summary>
    public static TweenHandle Rotate(Transform transform, Vector3 eulerDegrees, float duration, TweenHandle? reuse)
    {
        var (handle, driver) = Reusable(transform.GameObject, duration, reuse);
        driver.Rotate(transform, MathUtil.Euler(eulerDegrees));
        return handle;
    }

    /// <summary>
    /// A finished handle for later reusable starts: made while a scene is built (a field's first
    /// value), it lets the first fill, move or turn in play run without making anything. It belongs
    /// to the object of the first start made in it.
    /// </summary>
    public static TweenHandle Prepare()
    {
        var driver = new TweenDriver();
        var handle = new TweenHandle(null, 0f, driver.Apply);
        handle.Kill();
        return handle;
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
        var driver = new TweenDriver();
        driver.Fill(image, to);
        return Start(image.GameObject, duration, driver.Apply);
    }

    private static (TweenHandle Handle, TweenDriver Driver) Reusable(GameObject owner, float duration, TweenHandle? reuse)
    {
        reuse?.Kill();
        if (reuse is not { Driver: TweenDriver driver } || (reuse.Owner is { } previous && previous != owner) || owner.IsDestroyed)
        {
            driver = new TweenDriver();
            return (Start(owner, duration, driver.Apply), driver);
        }

        // Only a prepared handle has no owner yet (the other ownerless tweens drive through closures).
        reuse.Owner = owner;
        reuse.Restart(duration);
        owner.Host.Tweens.Add(reuse);
        return (reuse, driver);
    }

    private static TweenHandle Start(GameObject owner, float duration, Action<float> apply)
    {
        var handle = new TweenHandle(owner, duration, apply);
        owner.Host.Tweens.Add(handle);
        return handle;
    }
}
