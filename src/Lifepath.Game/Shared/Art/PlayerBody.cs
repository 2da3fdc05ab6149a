namespace Lifepath.Game.Shared.Art;

/// <summary>
/// Makes a built character the one the track's triggers answer to: tagged "Player", with a
/// kinematic body (the runner moves it, physics does not) and a box the height of a grown-up
/// standing on the root.
/// </summary>
public static class PlayerBody
{
    /// <summary>Adds the tag, the body and the box to the character, and gives it back.</summary>
    public static GameObject Add(GameObject character)
    {
        character.Tag = "Player";
        character.AddComponent<Rigidbody>().IsKinematic = true;
        var body = character.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.7f, 0.5f);
        body.Center = new Vector3(0f, 0.85f, 0f);
        return character;
    }
}
