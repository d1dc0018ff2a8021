namespace Ad;

/// <summary>A unit that can hand out a native advert.</summary>
public interface INativeUnit
{
    INativeWrapper PopAsWrapper();
}

/// <summary>A native advert that the game places and shows itself.</summary>
public interface INativeWrapper
{
    void Show();

    void Dispose();

    AD_CHANNEL GetAdChannel();

    void Show(float x, float y, float w, float h, NATIVE_STYLE style);

    /// <summary>The network's own advert object.</summary>
    object? Cvt2Native();
}
