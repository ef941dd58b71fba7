namespace Quorrel.Game;

/// <summary>What each purchase and each table-driven reward grants, by shop key.</summary>
public sealed class DataShop : PackagedTable<DataShop, DataShopType>
{
    /// <summary>The shop key of the first row that either store sells under the product id, or "".</summary>
    public string GetKeyAndType(string payStr) =>
        dDataObj.FirstOrDefault(row => row.Value[DataShopType.GooglePay] == payStr || row.Value[DataShopType.appstore] == payStr)
            .Key ?? "";
}
