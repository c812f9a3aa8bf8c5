using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Shell;

public sealed partial class Loader
{
    /// <summary>One company's logo; its animator has a state named "Logo".</summary>
    public sealed class LogoInfo
    {
        [Authored]
        internal UiRect _rtfSelf = null!;

        [Authored]
        internal Animator _animator = null!;

        [Authored]
        internal Image _mainLogo = null!;

        [Authored]
        internal List<Image> _subLogos = [];
    }

    /// <summary>The layout for a build without a partner logo.</summary>
    public sealed class LogoOrvellaOnly
    {
        [Authored]
        internal OpacityGroup _canvasGroup = null!;

        [Authored]
        internal LogoInfo _orvella = null!;
    }

    /// <summary>The layout with the publisher's logo and the partner's.</summary>
    public sealed class LogoWithPartner
    {
        [Authored]
        internal OpacityGroup _canvasGroup = null!;

        [Authored]
        internal LogoInfo _orvella = null!;

        [Authored]
        internal LogoInfo _partner = null!;
    }
}
