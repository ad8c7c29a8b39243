namespace Vontarelka.Game.Frontend;

/// <summary>The badge on the challenges' button, which stays until they have been opened once.</summary>
public sealed class ChallengeMenuNotification : Component
{
    private const string OpenedKey = "ChallengeOpenedd";

    public void SetOpened()
    {
        GameDataController.Save(1, OpenedKey);
        Node.Active = false;
    }

    protected override void OnStart() => Node.Active = !GameDataController.Exists(OpenedKey);
}
