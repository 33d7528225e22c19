/*
 * Gives the asset configuration bases small concrete types for tests. Pictures default to the
 * "halls" directory, and a view's file name is its name in lower case.
 */
using Engine.Assets.API;

namespace Client.Tests.Engine.Assets;

sealed class Picture(string name, string fileName, string[]? directories = null) : TextureAssetConfigBase(name, directories ?? ["halls"], fileName, AssetFileExtension.Png);

sealed class Voice(string name, string fileName, string[]? locales) : AudioAssetConfigBase(name, ["voices"], fileName, locales);

sealed class View(string name, params string[] directories) : TemplateAssetConfigBase(name, directories, name.ToLowerInvariant());

sealed class Group(string name, params INamedAssetConfig?[] members) : AssetGroupConfigBase(name, members);
