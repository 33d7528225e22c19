namespace Engine.FirebaseRemoteConfig;

public static class FirebaseRemoteConfigParameterName
{
    public const string PredictSpend = "predict_spend_android";
    public const string PredictNotSpend = "predict_not_spend_android";
}
