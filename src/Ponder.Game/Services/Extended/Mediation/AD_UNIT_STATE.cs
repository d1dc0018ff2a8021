namespace Ad;

/// <summary>Where a unit stands between its request and its close.</summary>
public enum AD_UNIT_STATE { INIT = 0, LOADING = 1, LOADED = 2, ERROR = 3, SHOWUP = 4, IMPRESSION = 5, CLOSED = 6 }
