/*
 * Keeps a folder on disk and a random salt in the stored preferences. The constructor reuses the
 * stored salt or makes and stores a new one, then creates the folder. Clear deletes the files
 * directly inside the folder, but not the folder itself, and forgets the salt.
 */
using System.Security.Cryptography;
using Platform.Storage;

namespace KorvaneDL;

/// <summary>The folder of triggered actions and its salt; no triggers exist, so it is only made and cleared.</summary>
public sealed class ActionStore
{
    public const string SaltKey = "KDLSDK_ACTIONS_SALT";
    const int SaltLength = 32;

    readonly string _folder;
    byte[] _salt;

    public ActionStore(string folder)
    {
        _folder = folder;
        if (StoredPrefs.HasKey(SaltKey))
        {
            _salt = Convert.FromBase64String(StoredPrefs.GetString(SaltKey));
        }
        else
        {
            _salt = RandomNumberGenerator.GetBytes(SaltLength);
            StoredPrefs.SetString(SaltKey, Convert.ToBase64String(_salt));
        }
        Directory.CreateDirectory(folder);
    }

    public int SaltLengthBytes => _salt.Length;

    public void Clear()
    {
        if (Directory.Exists(_folder))
        {
            foreach (var file in Directory.GetFiles(_folder))
                File.Delete(file);
        }
        _salt = new byte[SaltLength];
        // With the key gone, the next ActionStore constructed finds no stored salt and generates a
        // fresh one.
        StoredPrefs.DeleteKey(SaltKey);
    }
}
