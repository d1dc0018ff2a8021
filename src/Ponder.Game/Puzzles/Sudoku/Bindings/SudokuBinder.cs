/*
 * Registers a factory for each of ten component URLs with UIPackage, so that a component created
 * from one of them is an instance of its binding class. The CreateInstance methods cast to those
 * classes, and UISudokuWindow and UISudokuNode hold nested parts typed as them.
 */
using Ponder.Engine.Layouts;

namespace UI.Sudoku;

/// <summary>Makes the Sudoku package's components come out as their binding classes.</summary>
public static class SudokuBinder
{
    public const string PACKAGE = "Sudoku";

    /// <summary>
    /// Must run before the package's components are created; the lambdas only build an object when
    /// one is asked for.
    /// </summary>
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UISudokuWindow.URL, () => new UISudokuWindow());
        UIPackage.SetPackageItemExtension(UISudokuPlayFrame.URL, () => new UISudokuPlayFrame());
        UIPackage.SetPackageItemExtension(UISudokuGuideFrame.URL, () => new UISudokuGuideFrame());
        UIPackage.SetPackageItemExtension(UISudokuNode.URL, () => new UISudokuNode());
        UIPackage.SetPackageItemExtension(UICandidate.URL, () => new UICandidate());
        UIPackage.SetPackageItemExtension(UIInputNum.URL, () => new UIInputNum());
        UIPackage.SetPackageItemExtension(UIAniNumTips.URL, () => new UIAniNumTips());
        UIPackage.SetPackageItemExtension(UISudokuLine.URL, () => new UISudokuLine());
        UIPackage.SetPackageItemExtension(UISudokuTipWindow.URL, () => new UISudokuTipWindow());
        UIPackage.SetPackageItemExtension(UISudokuStopWindow.URL, () => new UISudokuStopWindow());
    }
}
