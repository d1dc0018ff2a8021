namespace Ponder.Game.Shell.Catalogue;

/// <summary>
/// The switch table "cfg/DiffData". A country list names the countries a switch is on for, or, when it starts
/// with "ALL", the countries it is off for.
/// </summary>
public sealed class DiffData
{
    public string[] resetInsertCdAfterWatchFinishVideoCountry = [];
    public bool showCompleteEffect;
    public string[] recommendGameCountry = [];
    public string[] dontShowInsertAdToNewbieCountry = [];
    public int newbieLevelCount;
    public string[] showResetInsertCountry = [];
    public string[] showAwakeInsertCountry = [];
    public string[] useFinishAdB = [];
    public string[] loginClearAdCdCountry = [];
}
