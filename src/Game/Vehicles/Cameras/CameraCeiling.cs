namespace Torvanne.Scripts.Vehicles;

/// <summary>A trigger volume that tells the chase camera that there is little room overhead.</summary>
public sealed class CameraCeiling : Component, ITriggerStayListener, ITriggerExitListener
{
    internal bool minor_obstacle = false;

    public void OnTriggerStay(Collider other)
    {
        if (minor_obstacle)
            CameraScript.camera_ceiling_minor = true;
        else
            CameraScript.camera_ceiling = true;
    }

    public void OnTriggerLeft(Collider other)
    {
        CameraScript.camera_ceiling = false;
        CameraScript.camera_ceiling_minor = false;
    }
}
