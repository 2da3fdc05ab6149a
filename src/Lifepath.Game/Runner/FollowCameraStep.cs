namespace Lifepath.Game.Runner;

/// <summary>The one chase-camera step both follow cameras take, once per frame at different moments.</summary>
internal static class FollowCameraStep
{
    /// <summary>
    /// Moves the camera a share clamp(followSpeed × frame time, 0, 1) of the way to its place
    /// behind and above the target, then looks at the target plus the offset.
    /// </summary>
    public static void Apply(Transform camera, Transform target, float followSpeed, float distance, float height, Vector3 offset)
    {
        var focus = target.Position + offset;
        var desired = focus - (target.Forward * distance) + (Vector3.UnitY * height);
        var share = MathUtil.Clamp01(followSpeed * camera.Host.Clock.DeltaTime);
        camera.Position = Vector3.Lerp(camera.Position, desired, share);
        camera.LookAt(focus);
    }
}
