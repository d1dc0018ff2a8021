namespace Kestro;

/// <summary>Makes a channel by its class name; a name that no channel bears is a packaging fault.</summary>
public static class ChannelFactory
{
    static readonly Dictionary<string, Func<bool, object>> _channels = new(StringComparer.Ordinal)
    {
        [KestroSdk.GOOGLE_SDK_CLASS_NAME] = isEnable => new GoogleSdkInstance(isEnable),
    };

    public static T Create<T>(string className, bool isEnable) where T : class
    {
        if (_channels.TryGetValue(className, out var make) && make(isEnable) is T channel) return channel;
        throw new InvalidOperationException(className + " 不可转为 " + typeof(T).Name + ",请检查是否引入" + className);
    }
}
