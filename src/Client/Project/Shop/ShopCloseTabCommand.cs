/*
 * Handles the shop's CloseTab notice with the behaviour inherited from CloseTabCommand.
 */
using Project.UI;

namespace Project.Shop;

public sealed class ShopCloseTabCommand : CloseTabCommand;
