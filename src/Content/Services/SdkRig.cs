/*
 * Puts the SDK's initializer into a scene and hangs the six wrappers below it. The caller's
 * onStarted becomes the initializer's end-of-initialization callback, which is how the splash
 * scene gets to load the next level.
 */
using Pelk.Vantor.Runtime._Attribution;
using Pelk.Vantor.Runtime._Consent;
using Pelk.Vantor.Runtime._Mediation.Scripts;
using Pelk.Vantor.Runtime._PrimaryAnalytics;
using Pelk.Vantor.Runtime._SecondaryAnalytics.Scripts;
using Pelk.Vantor.Runtime._Social;
using Pelk.Vantor.Runtime.Core;

namespace SmallChange.Content.Services;

/// <summary>The publisher SDK with its six wrappers, for the first scene only. The local services need no keys.</summary>
public static class SdkRig
{
    public static void Place(SceneBuilder scene, Action? onStarted = null)
    {
        var initializer = scene.Add(new VantorInitializer { vantorConfigObject = new(), onSdkInitializationEnd = onStarted });
        Component[] wrappers =
        [
            new VantorConsent(), new VantorAttribution(), new VantorSocial(),
            new VantorMediation(), new VantorPrimaryAnalytics(), new VantorSecondaryAnalytics(),
        ];
        // Each wrapper gets a child node of its own, named after its type, such as
        // "VantorConsent".
        foreach (var wrapper in wrappers)
            initializer.Node.AddChild(wrapper.GetType().Name).Add(wrapper);
    }
}
