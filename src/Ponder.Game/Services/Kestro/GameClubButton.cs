namespace Kestro;

/// <summary>The club button of a mini-game channel; there is no such channel here, so it does nothing.</summary>
public sealed class GameClubButton
{
    public void Show() { }

    public void Hide() { }

    public void Destroy() { }

    public void SetShareStyle(string title, string imageUrl, string imageUrlId) { }
}
