namespace Lifepath.Game.Shop;

/// <summary>
/// The press button and body every shop box shares, whether it is paid for or unlocked by an
/// advertisement: the button goes down and changes colour once per stay, and a box that is done
/// hides its own mesh, collider and decorations.
/// </summary>
internal sealed class BoxButton
{
    private MeshRenderer? cap;
    private bool isDown;

    /// <summary>How far the button sinks when pressed.</summary>
    public static Vector3 PressDepth => new(0f, 0.1f, 0f);

    /// <summary>Finds the button's cap and starts with the button up.</summary>
    public void Attach(GameObject button)
    {
        cap = ButtonMaterial.Second(button);
        isDown = false;
    }

    /// <summary>Moves the button to the given place and colours its cap, only when it changes between up and down.</summary>
    public void Set(GameObject button, bool down, Vector3 localPosition, Color capColor)
    {
        if (isDown == down)
        {
            return;
        }

        isDown = down;
        button.Transform.LocalPosition = localPosition;
        if (cap is not null)
        {
            cap.Color = capColor;
        }
    }

    /// <summary>Hides a finished box's own mesh and collider and its decorations.</summary>
    public static void HideBody(Behaviour box, GameObject[] decorations)
    {
        if (box.GetComponent<Collider>() is { } ownCollider)
        {
            ownCollider.Enabled = false;
        }

        if (box.GetComponent<MeshRenderer>() is { } ownMesh)
        {
            ownMesh.Enabled = false;
        }

        foreach (var thing in decorations)
        {
            thing?.SetActive(false);
        }
    }
}
