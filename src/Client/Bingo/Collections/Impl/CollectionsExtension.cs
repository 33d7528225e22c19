using BingoGame.API;
using Collections.API;
using Engine.App.API;
using Framework;
using Project.Collections;
using Project.UI;

namespace Collections.Impl;

/// <summary>The puzzle collections of the halls: the episode catalogue, its pictures and the progress questions of the views.</summary>
public sealed class CollectionsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // The round reaches the catalogue through its own interface, so it is kept under that one key.
        AddProxy<IEpisodeCatalogue, CollectionListProxy>();
        AddProxy<CollectionAssetGroupConfigProxy>();
        BindCommand<InitializeCollectionListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseCollectionsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ProjectGetSegmentEpisodesPlayerProgressCommand, OffsetNotice>(ProjectCollectionsNoticeKey.GetCollectionSegmentEpisodeProgress);
        BindCommand<ProjectGetEpisodePlayerProgressCommand, CollectionEpisodeProgressNotice>(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress);
    }

    protected override void CleanUp()
    {
        RemoveProxy<IEpisodeCatalogue>();
        RemoveProxy<CollectionAssetGroupConfigProxy>();
        base.CleanUp();
    }
}
