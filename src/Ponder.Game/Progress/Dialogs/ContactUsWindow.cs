using Ponder.Engine.Scene;
using Ponder.Game.Framework.Texts;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.About;
using UI.Common;

namespace Ponder.Game.Progress.Dialogs;

/// <summary>Offers to write to the makers; the button opens a mail with the game's details, then the form closes.</summary>
public sealed class ContactUsWindow : WindowExtend
{
    public ContactUsWindow() => useModal = true;

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is UIContactUsFrame frame) frame.btnContactUs.OnClick.Add(OnContactClick);
    }

    void OnContactClick(EventContext context)
    {
        EmailTool.SendEmailCross(AppInfo.Current.supportAddress, EmailTool.EmailSubject(), EmailTool.EmailBody(GameText.COMMON_15));
        Close();
    }
}
