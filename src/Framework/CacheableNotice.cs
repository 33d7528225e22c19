/*
 * Carries a key and optional body; equality compares both through Equals.
 */
namespace Framework;

public readonly record struct CacheableNotice(object Key, object? Body = null);
