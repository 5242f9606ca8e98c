namespace Zandora.Game;

/// <summary>Turns things in the world to the camera.</summary>
public static class Billboard
{
    private static readonly Quaternion RotationOffset = Quaternion.Euler(-90, 0, 0);

    /// <summary>The world camera's rotation as of the last frame.</summary>
    public static Quaternion CameraRotation => CameraManager.I.WorldCameraRotation;

    /// <summary>Copies the camera's rotation, or without <paramref name="lookAt"/> turns on the ground of the owner.</summary>
    /// <param name="fromOwner">Aims from the owner's position rather than from the part's own.</param>
    public static void Face(Transform part, Transform owner, bool lookAt, bool fromOwner = false)
    {
        if (lookAt)
        {
            part.Rotation = CameraRotation;
            return;
        }

        var from = fromOwner ? owner.Position : part.Position;
        var toCamera = Vector3.ProjectOnPlane(CameraManager.I.WorldCameraPosition - from, owner.Up);
        part.Rotation = Quaternion.LookRotation(toCamera, owner.Up) * RotationOffset;
    }
}
