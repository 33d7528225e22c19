/*
 * Pairs a cacheable notice with an id and a frame number.
 */
using Framework;

namespace Engine.Notices;

public sealed record CacheableNoticeData(int Id, int Frame, CacheableNotice Notice);
