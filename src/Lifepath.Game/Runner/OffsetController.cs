namespace Lifepath.Game.Runner;

/// <summary>Scrolls its object's surface backwards (toward -v) at a steady rate, for moving belts and floors.</summary>
public sealed class OffsetController : Behaviour
{
    /// <summary>Texture units per second.</summary>
    public float ScrollSpeed = 0.5f;

    private MeshRenderer? rend;

    /// <inheritdoc />
    protected override void Awake() => rend = GetComponent<MeshRenderer>();

    /// <inheritdoc />
    protected override void Update()
    {
        if (rend is not null)
        {
            rend.TextureOffset = new Vector2(0f, -ScrollSpeed * Time.GameTime);
        }
    }
}
