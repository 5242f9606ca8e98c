namespace Zandora.Game;

/// <summary>Turns things in the world to the camera.</summary>
public static class Billboard
{
    private static readonly Quaternion RotationOffset = Quaternion.Euler(-90, 0, 0);

    /// <summary>The world camera's rotation as of the last frame.</summary>
    public static Quaternion CameraRotation => CameraManager.I.WorldCameraRotation;

    /// <summary>Copies the camera's rotation, or without <paramref name="lookAt"/> turns on the ground of the owner.</summary>
    public static void Face(Transform part, Transform owner, bool lookAt)
    {
        if (lookAt)
        {
            part.Rotation = CameraRotation;
            return;
        }

        var toCamera = Vector3.ProjectOnPlane(CameraManager.I.WorldCameraPosition - part.Position, owner.Up);
        part.Rotation = Quaternion.LookRotation(toCamera, owner.Up) * RotationOffset;
    }
}
