using Toryum.Client.Account.Record;

namespace Toryum.Client.Base.Buildings;

/// <summary>The record holder's field that holds a kind's level as text.</summary>
public sealed record LevelField(Func<vericekme, string> Get, Action<vericekme, string> Set);
