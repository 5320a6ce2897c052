/*
 * Registers the loading picture under the loading scene's path, through a delegate.
 */
using Varnholt.Content.Scenes;

namespace Varnholt.Content.Arenas;

/// <summary>Serves the loading picture.</summary>
sealed class PlacesPack : IContentPack
{
    public void Register() => Resources.Register(LoadingScene.PicturePath, () => Places.LoadingPicture);
}
