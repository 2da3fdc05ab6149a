using Lifepath.Sdk.Network;

namespace Lifepath.Game.Monetization.Ads;

public sealed partial class AdsManager
{
    /// <summary>Wants the banner visible and shows it from the mediation SDK when it has one, else from the second network.</summary>
    public void ShowBanner()
    {
        if (AdsRemoved)
        {
            return;
        }

        BannerStatus = true;
        if (Applovin.BannerCreated)
        {
            if (Applovin.BannerLoaded)
            {
                Applovin.ShowBanner();
                return;
            }
        }
        else if (Applovin.IsInitialized)
        {
            Applovin.InitializeBannerAds();
        }

        Admob.ShowBanner();
    }

    /// <summary>Wants the banner hidden and hides both networks' banners.</summary>
    public void HideBanner()
    {
        BannerStatus = false;
        Applovin.HideBanner();
        Admob.HideBanner();
    }

    /// <summary>Wants the banner hidden and destroys both networks' banners.</summary>
    public void DestroyBanner()
    {
        BannerStatus = false;
        Applovin.DestroyBanner();
        Admob.DestroyBanner();
    }

    /// <summary>Moves or resizes the banner: both banners are destroyed and the next <see cref="ShowBanner"/> builds them there. The wish to see it stays.</summary>
    public void RepositionBanner(AdPosition position, BannerWidth width)
    {
        if (position == BannerPos && width == BannerSize)
        {
            return;
        }

        BannerPos = position;
        BannerSize = width;
        ReserveBannerStrip();
        var wanted = BannerStatus;
        Applovin.DestroyBanner();
        Admob.DestroyBanner();
        BannerStatus = wanted;
    }

    /// <summary>Tells the screen layout which edge the banner's strip runs along, so the game's UI keeps out of it.</summary>
    public void ReserveBannerStrip() =>
        Host.Registry.Get<ScreenReserve>().BannerAtTop = BannerPos is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;

    /// <summary>Wants the MREC visible; only the second network serves it.</summary>
    public void ShowMREC()
    {
        if (AdsRemoved)
        {
            return;
        }

        MrecStatus = true;
        Admob.ShowMREC();
    }

    /// <summary>Wants the MREC hidden and hides it.</summary>
    public void HideMREC()
    {
        MrecStatus = false;
        Admob.HideMREC();
    }

    /// <summary>Wants the MREC hidden and destroys it.</summary>
    public void DestroyMREC()
    {
        MrecStatus = false;
        Admob.DestroyMREC();
    }

    /// <summary>Moves the MREC: it is destroyed and stays away until the next <see cref="ShowMREC"/>.</summary>
    public void RepositionMREC(AdPosition position)
    {
        if (position == MrecPos)
        {
            return;
        }

        MrecPos = position;
        DestroyMREC();
    }

    /// <summary>Remembers which views were wanted, then hides the banner and the MREC.</summary>
    public void HideAllBanners()
    {
        BannerWasActive = BannerStatus;
        MrecWasActive = MrecStatus;
        HideBanner();
        HideMREC();
    }

    /// <summary>Brings back whichever of the banner and the MREC was wanted before <see cref="HideAllBanners"/>.</summary>
    public void ResumeAllBanners()
    {
        if (BannerWasActive)
        {
            ShowBanner();
        }

        if (MrecWasActive)
        {
            ShowMREC();
        }
    }
}
