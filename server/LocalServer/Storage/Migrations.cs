/*
 * Brings a SQLite file up to the schema this server works with, or refuses it when the file is
 * ahead of the server. Apply takes an open connection, has CurrentVersion read the stored number,
 * runs the scripts above it and stores the new number. Nothing is remembered in memory between
 * calls: the row in schema_version is the sole record of how far a file has come. DatabaseRecovery
 * also leans on the tables made here, since it matches tables and columns by name, reads rows by
 * rowid and finds orphans through the REFERENCES clauses.
 */
using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>The schema, one script per version; a start applies the scripts the file has not seen yet.</summary>
internal static class Migrations
{
    /// <summary>
    /// A script's place is its version: the first entry is version 1 and the last is 26. New
    /// scripts therefore go at the end. A change to an older entry reaches new files but not those
    /// already past it, and an entry put in the middle shifts the later numbers, so existing files
    /// would skip one script and repeat another. A column added with ALTER TABLE must allow NULL or
    /// have a default, because SQLite has to fill the rows already there. A table made WITHOUT
    /// ROWID could not be read by DatabaseRecovery, which selects and deletes by rowid.
    /// </summary>
    static readonly string[] Scripts =
    [
        """
        CREATE TABLE server_secrets (name TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            eid TEXT NOT NULL UNIQUE,
            network TEXT NOT NULL,
            social_id TEXT NOT NULL DEFAULT '',
            level INTEGER NOT NULL DEFAULT 1,
            rating INTEGER NOT NULL DEFAULT 0,
            credits INTEGER NOT NULL DEFAULT 0,
            coins INTEGER NOT NULL DEFAULT 0,
            first_name TEXT NOT NULL DEFAULT '',
            last_name TEXT NOT NULL DEFAULT '',
            sex INTEGER NOT NULL DEFAULT 0,
            birthday TEXT NOT NULL DEFAULT '',
            city TEXT NOT NULL DEFAULT '',
            country TEXT NOT NULL DEFAULT '',
            link TEXT NOT NULL DEFAULT '',
            photo TEXT NOT NULL DEFAULT '',
            email TEXT NOT NULL DEFAULT '',
            game_nickname TEXT NOT NULL DEFAULT '',
            game_avatar TEXT NOT NULL DEFAULT '0',
            game_country TEXT NOT NULL DEFAULT '',
            game_sex INTEGER NOT NULL DEFAULT 0,
            game_birthday TEXT NOT NULL DEFAULT '',
            game_status TEXT NOT NULL DEFAULT '',
            game_location TEXT NOT NULL DEFAULT '',
            role INTEGER NOT NULL DEFAULT 0,
            lang TEXT NOT NULL DEFAULT 'en',
            sound_level TEXT NOT NULL DEFAULT '{"music":100,"sounds":100,"voice":100}',
            chat_font INTEGER NOT NULL DEFAULT 0,
            cards_layout INTEGER NOT NULL DEFAULT 0,
            auto_use_boosters INTEGER NOT NULL DEFAULT 0,
            hall_id INTEGER NOT NULL DEFAULT 1,
            broker_id INTEGER NOT NULL DEFAULT 1,
            bought_cards INTEGER NOT NULL DEFAULT 0,
            used_boosters INTEGER NOT NULL DEFAULT 0,
            rounds INTEGER NOT NULL DEFAULT 0,
            bingos INTEGER NOT NULL DEFAULT 0,
            current_stars INTEGER NOT NULL DEFAULT 0,
            awarded_stars INTEGER NOT NULL DEFAULT 0,
            last_daily INTEGER NOT NULL DEFAULT 0,
            daily_count INTEGER NOT NULL DEFAULT 0,
            last_3h INTEGER NOT NULL DEFAULT 0,
            last_tickets_gift INTEGER NOT NULL DEFAULT 0,
            last_boosters_gift INTEGER NOT NULL DEFAULT 0,
            last_free_pack INTEGER NOT NULL DEFAULT 0,
            active_episode INTEGER NOT NULL DEFAULT 0,
            gdpr_accepted INTEGER NOT NULL DEFAULT 1,
            payer_sum REAL NOT NULL DEFAULT 0,
            payer_cnt INTEGER NOT NULL DEFAULT 0,
            payer_max REAL NOT NULL DEFAULT 0,
            need_return_promo INTEGER NOT NULL DEFAULT 0,
            created INTEGER NOT NULL,
            last_login INTEGER NOT NULL DEFAULT 0,
            consecutive_days INTEGER NOT NULL DEFAULT 0,
            consecutive_changed INTEGER NOT NULL DEFAULT 0
        );
        CREATE TABLE devices (
            gid TEXT PRIMARY KEY,
            guest_account_id INTEGER NOT NULL REFERENCES accounts(id),
            linked_account_id INTEGER REFERENCES accounts(id),
            vendor TEXT NOT NULL DEFAULT '',
            v TEXT NOT NULL DEFAULT '',
            lang TEXT NOT NULL DEFAULT '',
            network TEXT NOT NULL DEFAULT '',
            adid TEXT NOT NULL DEFAULT '',
            first_seen INTEGER NOT NULL,
            last_seen INTEGER NOT NULL
        );
        CREATE TABLE auth_keys (
            key_hash TEXT PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            gid TEXT NOT NULL,
            verified INTEGER NOT NULL,
            revoked INTEGER NOT NULL DEFAULT 0,
            issued INTEGER NOT NULL,
            last_used INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX auth_keys_pair ON auth_keys(account_id, gid);
        CREATE TABLE items (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            item_id INTEGER NOT NULL,
            code TEXT NOT NULL,
            subcode TEXT NOT NULL,
            amount INTEGER NOT NULL,
            date_buy INTEGER NOT NULL DEFAULT 0,
            date_expired INTEGER NOT NULL DEFAULT 0,
            enabled INTEGER NOT NULL DEFAULT 1,
            PRIMARY KEY (account_id, item_id)
        );
        CREATE TABLE ledger (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            time INTEGER NOT NULL,
            kind TEXT NOT NULL,
            ref TEXT NOT NULL DEFAULT '',
            delta_credits INTEGER NOT NULL,
            delta_items TEXT NOT NULL DEFAULT '{}',
            credits_after INTEGER NOT NULL
        );
        CREATE TABLE user_notifications (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            code INTEGER NOT NULL,
            params TEXT NOT NULL DEFAULT ''
        );
        CREATE TABLE support_requests (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            time INTEGER NOT NULL,
            email TEXT NOT NULL,
            subject TEXT NOT NULL,
            message TEXT NOT NULL,
            document TEXT NOT NULL
        );
        """,
        """
        CREATE TABLE deep_links (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            time INTEGER NOT NULL,
            data TEXT NOT NULL
        );
        """,
        """
        CREATE TABLE action_credits (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            kind TEXT NOT NULL,
            remaining INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, kind)
        );
        """,
        """
        CREATE TABLE rounds (
            round_id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            started_client INTEGER NOT NULL,
            cards_count INTEGER NOT NULL,
            bet INTEGER NOT NULL,
            used_chips INTEGER NOT NULL,
            users_count INTEGER NOT NULL DEFAULT 0,
            bots_count INTEGER NOT NULL DEFAULT 0,
            used_items TEXT NOT NULL DEFAULT '',
            booster_uses INTEGER NOT NULL DEFAULT 0,
            state TEXT NOT NULL,
            win INTEGER NOT NULL DEFAULT 0,
            rating INTEGER NOT NULL DEFAULT 0,
            places TEXT NOT NULL DEFAULT '',
            award_items TEXT NOT NULL DEFAULT '{}',
            bingo_count INTEGER NOT NULL DEFAULT 0,
            started_at INTEGER NOT NULL,
            saved_at INTEGER NOT NULL DEFAULT 0,
            pinged_at INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX rounds_account ON rounds(account_id, state);
        CREATE TABLE allowances (
            round_id INTEGER PRIMARY KEY REFERENCES rounds(round_id),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            credits INTEGER NOT NULL,
            items TEXT NOT NULL,
            puzzle_pieces INTEGER NOT NULL,
            expires INTEGER NOT NULL
        );
        CREATE TABLE claims (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            time INTEGER NOT NULL,
            action TEXT NOT NULL,
            claimed TEXT NOT NULL,
            applied TEXT NOT NULL,
            verdict TEXT NOT NULL
        );
        """,
        """
        CREATE TABLE social_users (
            social_id TEXT PRIMARY KEY,
            first_name TEXT NOT NULL DEFAULT '',
            last_name TEXT NOT NULL DEFAULT '',
            gender TEXT NOT NULL DEFAULT '',
            birthday TEXT NOT NULL DEFAULT '',
            email TEXT NOT NULL DEFAULT '',
            location TEXT NOT NULL DEFAULT ''
        );
        CREATE TABLE social_friends (a TEXT NOT NULL, b TEXT NOT NULL, PRIMARY KEY (a, b));
        CREATE TABLE social_tokens (
            token_hash TEXT PRIMARY KEY,
            social_id TEXT NOT NULL,
            permissions TEXT NOT NULL,
            expires INTEGER NOT NULL,
            long_lived INTEGER NOT NULL
        );
        CREATE TABLE social_requests (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            from_id TEXT NOT NULL,
            to_ids TEXT NOT NULL,
            type TEXT NOT NULL,
            message TEXT NOT NULL,
            title TEXT NOT NULL,
            time INTEGER NOT NULL
        );
        CREATE TABLE pending_merges (
            gid TEXT PRIMARY KEY,
            guest_account_id INTEGER NOT NULL REFERENCES accounts(id),
            social_account_id INTEGER NOT NULL REFERENCES accounts(id),
            offered_at INTEGER NOT NULL
        );
        """,
        """
        CREATE TABLE stat_events (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            source TEXT NOT NULL,
            time INTEGER NOT NULL,
            eid TEXT NOT NULL,
            method TEXT NOT NULL,
            payload TEXT NOT NULL,
            sig_ok INTEGER NOT NULL
        );
        """,
        """
        CREATE TABLE store_transactions (
            txn_id TEXT PRIMARY KEY,
            store_product_id TEXT NOT NULL,
            price REAL NOT NULL,
            currency TEXT NOT NULL,
            device TEXT NOT NULL,
            purchase_time INTEGER NOT NULL,
            redeemed_by INTEGER REFERENCES accounts(id),
            redeemed_at INTEGER
        );
        CREATE TABLE purchases (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            txn_id TEXT NOT NULL UNIQUE,
            product_code TEXT NOT NULL,
            price_usd REAL NOT NULL,
            status TEXT NOT NULL,
            time INTEGER NOT NULL
        );
        """,
        """
        ALTER TABLE rounds ADD COLUMN started_ms INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE rounds ADD COLUMN gift_boxes INTEGER NOT NULL DEFAULT 0;
        """,
        """
        CREATE TABLE datalake_events (
            uuid TEXT PRIMARY KEY,
            app_name TEXT NOT NULL,
            user_id TEXT NOT NULL,
            event_name TEXT NOT NULL,
            time INTEGER NOT NULL,
            payload TEXT NOT NULL
        );
        CREATE INDEX datalake_events_user ON datalake_events (user_id);
        CREATE TABLE datalake_forget_me (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            app_name TEXT NOT NULL,
            user_id TEXT NOT NULL,
            time INTEGER NOT NULL,
            deleted INTEGER NOT NULL
        );
        CREATE TABLE metrics_counts (
            app_id TEXT NOT NULL,
            event_id TEXT NOT NULL,
            count INTEGER NOT NULL,
            PRIMARY KEY (app_id, event_id)
        );
        """,
        """
        CREATE TABLE quests (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            quest_id INTEGER NOT NULL,
            record_id INTEGER NOT NULL,
            added INTEGER NOT NULL,
            count INTEGER NOT NULL DEFAULT 0,
            completed INTEGER NOT NULL DEFAULT 0,
            completed_date INTEGER NOT NULL DEFAULT 0,
            complete_count INTEGER NOT NULL DEFAULT 0,
            awarded_phases INTEGER NOT NULL DEFAULT 0,
            awarded INTEGER NOT NULL DEFAULT 0,
            expired INTEGER NOT NULL DEFAULT 0,
            client_value INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, quest_id)
        );
        CREATE TABLE quest_show_history (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            quest_id INTEGER NOT NULL,
            time INTEGER NOT NULL,
            PRIMARY KEY (account_id, quest_id)
        );
        CREATE TABLE achievements (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            achievement_id INTEGER NOT NULL,
            completed INTEGER NOT NULL DEFAULT 0,
            completed_date TEXT NOT NULL DEFAULT '',
            notificated INTEGER NOT NULL DEFAULT 0,
            awarded INTEGER NOT NULL DEFAULT 0,
            awarded_date TEXT NOT NULL DEFAULT '',
            PRIMARY KEY (account_id, achievement_id)
        );
        CREATE TABLE achievement_counters (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            name TEXT NOT NULL,
            counter INTEGER NOT NULL DEFAULT 0,
            changed INTEGER NOT NULL DEFAULT 0,
            client_counter INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, name)
        );
        """,
        """
        CREATE TABLE shop_element_history (
            account_id INTEGER NOT NULL,
            code TEXT NOT NULL,
            show_count INTEGER NOT NULL DEFAULT 0,
            complete_count INTEGER NOT NULL DEFAULT 0,
            complete_count_in_period INTEGER NOT NULL DEFAULT 0,
            period_started INTEGER NOT NULL DEFAULT 0,
            last_showed INTEGER NOT NULL DEFAULT 0,
            last_completed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, code)
        );
        """,
        """
        CREATE TABLE chat_messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL,
            eid TEXT NOT NULL,
            nickname TEXT NOT NULL,
            text TEXT NOT NULL,
            date INTEGER NOT NULL
        );
        CREATE INDEX chat_messages_by_account ON chat_messages (account_id, date);
        CREATE TABLE chat_ignores (
            account_id INTEGER NOT NULL,
            ignored_eid TEXT NOT NULL,
            PRIMARY KEY (account_id, ignored_eid)
        );
        CREATE TABLE chat_reports (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            reporter INTEGER NOT NULL,
            reported_eid TEXT NOT NULL,
            message_id INTEGER NOT NULL,
            time INTEGER NOT NULL
        );
        CREATE TABLE chat_blocks (eid TEXT PRIMARY KEY, until INTEGER NOT NULL);
        """,
        """
        CREATE TABLE card_packs (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            pack_id INTEGER NOT NULL,
            code TEXT NOT NULL,
            amount INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, pack_id)
        );
        CREATE TABLE player_cards (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            collection_id INTEGER NOT NULL,
            card_id INTEGER NOT NULL,
            count INTEGER NOT NULL DEFAULT 0,
            is_new INTEGER NOT NULL DEFAULT 1,
            PRIMARY KEY (account_id, collection_id, card_id)
        );
        CREATE TABLE collection_rewards (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            collection_id INTEGER NOT NULL,
            reward_received INTEGER NOT NULL DEFAULT 0,
            global_received INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, collection_id)
        );
        """,
        """
        CREATE TABLE ad_history (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            kind TEXT NOT NULL,
            place TEXT NOT NULL,
            show_count INTEGER NOT NULL DEFAULT 0,
            complete_count INTEGER NOT NULL DEFAULT 0,
            complete_count_in_period INTEGER NOT NULL DEFAULT 0,
            period_started INTEGER NOT NULL DEFAULT 0,
            last_showed INTEGER NOT NULL DEFAULT 0,
            last_completed INTEGER NOT NULL DEFAULT 0,
            shown_open INTEGER NOT NULL DEFAULT 0,
            pay_token INTEGER NOT NULL DEFAULT 0,
            token_completed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, kind, place)
        );
        """,
        """
        CREATE TABLE holiday_saves (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            game TEXT NOT NULL,
            data TEXT NOT NULL,
            updated INTEGER NOT NULL,
            PRIMARY KEY (account_id, game)
        );
        CREATE TABLE holiday_grants (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            event_id TEXT NOT NULL,
            day INTEGER NOT NULL,
            tickets INTEGER NOT NULL DEFAULT 0,
            boosters TEXT NOT NULL DEFAULT '{}',
            packs TEXT NOT NULL DEFAULT '{}',
            PRIMARY KEY (account_id, event_id, day)
        );
        """,
        """
        CREATE TABLE promo_history (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            code TEXT NOT NULL,
            show_count INTEGER NOT NULL DEFAULT 0,
            complete_count INTEGER NOT NULL DEFAULT 0,
            dont_show_again INTEGER NOT NULL DEFAULT 0,
            skins_rotation INTEGER NOT NULL DEFAULT 0,
            last_showed INTEGER NOT NULL DEFAULT 0,
            last_completed INTEGER NOT NULL DEFAULT 0,
            last_skin_changed INTEGER NOT NULL DEFAULT 0,
            paid_window INTEGER NOT NULL DEFAULT 0,
            paid_shows INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, code)
        );
        """,
        """
        CREATE TABLE nations_scores (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            period_key TEXT NOT NULL,
            country TEXT NOT NULL DEFAULT '',
            xp INTEGER NOT NULL DEFAULT 0,
            bingos INTEGER NOT NULL DEFAULT 0,
            used_boosters INTEGER NOT NULL DEFAULT 0,
            rounds INTEGER NOT NULL DEFAULT 0,
            updated INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, period_key)
        );
        CREATE TABLE nations_credits (
            round_id INTEGER PRIMARY KEY REFERENCES rounds(round_id),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            xp INTEGER NOT NULL,
            bingos INTEGER NOT NULL,
            used_boosters INTEGER NOT NULL,
            consumed INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX nations_credits_open ON nations_credits(account_id, consumed, round_id);
        CREATE TABLE nations_awards (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            period_key TEXT NOT NULL,
            is_world INTEGER NOT NULL,
            period TEXT NOT NULL,
            place INTEGER NOT NULL DEFAULT 0,
            league TEXT NOT NULL DEFAULT '',
            tournament_league TEXT NOT NULL DEFAULT '',
            xp INTEGER NOT NULL DEFAULT 0,
            bingos INTEGER NOT NULL DEFAULT 0,
            used_boosters INTEGER NOT NULL DEFAULT 0,
            rounds INTEGER NOT NULL DEFAULT 0,
            award TEXT NOT NULL DEFAULT '{}',
            collected_at INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, period_key, is_world)
        );
        """,
        """
        CREATE TABLE episode_pieces (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            episode_id INTEGER NOT NULL,
            item_id INTEGER NOT NULL,
            count INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, episode_id, item_id)
        );
        CREATE TABLE episode_progress (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            episode_id INTEGER NOT NULL,
            completions INTEGER NOT NULL DEFAULT 0,
            exchanged_count INTEGER NOT NULL DEFAULT 0,
            completed_set INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, episode_id)
        );
        """,
        """
        CREATE TABLE competition_anchors (
            kind TEXT NOT NULL,
            series_id INTEGER NOT NULL,
            anchor INTEGER NOT NULL,
            PRIMARY KEY (kind, series_id)
        );
        CREATE TABLE competition_scores (
            kind TEXT NOT NULL,
            board_id INTEGER NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            score INTEGER NOT NULL DEFAULT 0,
            updated INTEGER NOT NULL,
            collected_at INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (kind, board_id, account_id)
        );
        CREATE TABLE competition_rounds (
            kind TEXT NOT NULL,
            board_id INTEGER NOT NULL,
            round_id INTEGER NOT NULL,
            applied INTEGER NOT NULL,
            PRIMARY KEY (kind, board_id, round_id)
        );
        """,
        """
        CREATE TABLE messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            type TEXT NOT NULL,
            code TEXT NOT NULL,
            currency TEXT NOT NULL DEFAULT '',
            sender_eid TEXT NOT NULL DEFAULT '',
            removable INTEGER NOT NULL DEFAULT 0,
            readed INTEGER NOT NULL DEFAULT 0,
            handled INTEGER NOT NULL DEFAULT 0,
            ignored INTEGER NOT NULL DEFAULT 0,
            send_time INTEGER NOT NULL
        );
        CREATE INDEX messages_inbox ON messages (account_id, handled, ignored);
        CREATE TABLE gift_log (
            sender_id INTEGER NOT NULL REFERENCES accounts(id),
            recipient_id INTEGER NOT NULL REFERENCES accounts(id),
            kind TEXT NOT NULL,
            day INTEGER NOT NULL,
            PRIMARY KEY (sender_id, recipient_id, kind, day)
        );
        """,
        """
        CREATE TABLE pending_notices (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            code INTEGER NOT NULL,
            params TEXT NOT NULL DEFAULT '',
            created INTEGER NOT NULL
        );
        """,
        """
        ALTER TABLE ad_history ADD COLUMN pay_pending INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE ad_history ADD COLUMN paid_count INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE ad_history ADD COLUMN paid_in_period INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE ad_history ADD COLUMN paid_period_started INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE store_transactions ADD COLUMN buyer TEXT NOT NULL DEFAULT '';
        ALTER TABLE ledger ADD COLUMN delta_holiday INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE ledger ADD COLUMN delta_packs TEXT NOT NULL DEFAULT '{}';
        CREATE TABLE holiday_wallets (
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            event_id TEXT NOT NULL,
            earned INTEGER NOT NULL DEFAULT 0,
            saved_currency INTEGER NOT NULL DEFAULT 0,
            saved_earned INTEGER NOT NULL DEFAULT 0,
            spent INTEGER NOT NULL DEFAULT 0,
            points INTEGER NOT NULL DEFAULT 0,
            roads INTEGER NOT NULL DEFAULT 0,
            daily_at INTEGER NOT NULL DEFAULT 0,
            ad_phase INTEGER NOT NULL DEFAULT 0,
            ad_pair_at INTEGER NOT NULL DEFAULT 0,
            vip INTEGER NOT NULL DEFAULT 0,
            tickets_due INTEGER NOT NULL DEFAULT 0,
            boosters_due TEXT NOT NULL DEFAULT '{}',
            tickets_asked INTEGER NOT NULL DEFAULT 0,
            boosters_asked TEXT NOT NULL DEFAULT '{}',
            packs_due TEXT NOT NULL DEFAULT '{}',
            packs_asked TEXT NOT NULL DEFAULT '{}',
            PRIMARY KEY (account_id, event_id)
        );
        """,
        """
        ALTER TABLE holiday_wallets ADD COLUMN garden TEXT NOT NULL DEFAULT '';
        ALTER TABLE holiday_wallets ADD COLUMN pantry TEXT NOT NULL DEFAULT '';
        ALTER TABLE holiday_wallets ADD COLUMN video_skips INTEGER NOT NULL DEFAULT 0;
        CREATE TABLE holiday_round_cells (
            round_id INTEGER PRIMARY KEY REFERENCES rounds(round_id),
            account_id INTEGER NOT NULL REFERENCES accounts(id),
            event_id TEXT NOT NULL,
            cards INTEGER NOT NULL,
            cells INTEGER NOT NULL,
            per_cell INTEGER NOT NULL,
            credited INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX holiday_round_cells_account ON holiday_round_cells(account_id, event_id);
        """,
        """
        ALTER TABLE pending_merges ADD COLUMN choice TEXT;
        ALTER TABLE pending_merges ADD COLUMN chosen_key_hash TEXT;
        """,
        """
        ALTER TABLE pending_merges ADD COLUMN guest_key_hash TEXT;
        """,
        """
        ALTER TABLE accounts ADD COLUMN public_id TEXT;
        UPDATE accounts SET public_id = 'u' || id WHERE network = 'gst';
        CREATE UNIQUE INDEX accounts_public_id ON accounts(public_id);
        """,
    ];

    /// <summary>
    /// The count doubles as the highest version because numbering starts at 1 and has no gaps: 26
    /// scripts make version 26. Being derived from the array, it rises by itself when a script is
    /// appended, and there is no separate constant to keep in step. It tells what this server
    /// knows, not what a given file holds; that number comes from CurrentVersion.
    /// </summary>
    public static int LatestVersion => Scripts.Length;

    /// <summary>
    /// Can be called on a new file, an older one or a current one, and calling it again changes
    /// nothing. The connection must be open and have no transaction under way, because one is begun
    /// here and SQLite does not nest them. The outcome is all or nothing: either the file ends at
    /// LatestVersion, or an exception leaves its tables and version as they were. A file with a
    /// higher version ends in DatabaseNewerException, which a caller can tell apart from a
    /// SqliteException for a failed script.
    /// </summary>
    public static void Apply(SqliteConnection connection)
    {
        // This table cannot be part of a script, because it has to exist before anyone can tell
        // which scripts to run; on a new file the version query would otherwise fail for want of a
        // table. It runs before the transaction begins and so is kept even if the upgrade then
        // fails. That does no harm: an empty schema_version reads as version 0, just like a new
        // file, and IF NOT EXISTS lets the next start pass over it. DatabaseRecovery leaves this
        // table out by name, so a recovered file keeps its own version instead of the damaged
        // one's.
        ServerDatabase.Execute(connection, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL);");
        // The version is read under the write lock, so servers starting together on one file take turns; the scripts
        // a file lacks go in one transaction, so a fresh file costs one commit instead of one per version.
        using var transaction = connection.BeginTransaction(deferred: false);
        // Take two servers starting on one new file. The first gets the write lock, reads 0 and
        // runs all 26 scripts, while the second is held at the start of its transaction. Once the
        // first has committed, the second reads 26 here and has nothing to do. If the number were
        // read before the lock was taken, both could see 0, and the second would then fail on
        // CREATE TABLE for tables that exist already.
        var current = CurrentVersion(connection, transaction);
        // This test must come before anything is written. With a file at version 27 and 26 scripts
        // here, the loop below would run no script, but the lines after it would still store 26
        // over the 27. The newer server would then run script 27 again on a file that already has
        // its changes. Throwing here disposes the transaction with nothing written in it, so the
        // file stays usable by the server that made it.
        if (current > Scripts.Length)
            throw new DatabaseNewerException($"The database has schema version {current}, newer than this server's {Scripts.Length}.");
        // The usual case on a start after the first. Leaving without a commit is intended:
        // disposing the transaction rolls it back, which loses nothing as only a read was done,
        // and gives up the write lock. It also spares the file a needless rewrite of its version
        // row each time.
        if (current == Scripts.Length)
            return;
        // Versions count from 1 and the array from 0, hence the minus one. A file at version 24
        // runs Scripts[24] and Scripts[25], which are versions 25 and 26; a new file reads as 0
        // and runs them all from Scripts[0]. Ascending order matters because later scripts build
        // on earlier ones: version 8 adds columns to the rounds table of version 4, and version 23
        // alters holiday_wallets, made in version 22. SQLite rolls back schema changes like any
        // others, so a script that throws also takes back those that ran before it.
        for (var version = current + 1; version <= Scripts.Length; version++)
            ServerDatabase.Execute(connection, Scripts[version - 1], transaction);
        // The version is written in the same transaction as the scripts, so the number and the
        // tables cannot disagree after a crash. If the scripts were kept without the number, the
        // next start would run them again and stop at the first table or column that is already
        // there. If the number were kept without the scripts, the missing tables would never be
        // made.
        using var mark = connection.CreateCommand();
        mark.Transaction = transaction;
        // The table has no key, so an INSERT alone would leave one more row behind with each
        // upgrade. Deleting first keeps it at a single row; on a new file the DELETE simply finds
        // nothing. Both statements run in one call, in the order written, and the parameter
        // belongs to the second.
        mark.CommandText = "DELETE FROM schema_version; INSERT INTO schema_version (version) VALUES ($v);";
        // One number stands for the whole run, since the loop has gone through to the last script
        // by now. A file that started at 24 goes straight from 24 to 26, and 25 is never stored,
        // because no other connection could see the file between the two steps.
        mark.Parameters.AddWithValue("$v", Scripts.Length);
        mark.ExecuteNonQuery();
        // Until this line nothing the scripts did is durable. An exception earlier leaves through
        // the using, which rolls the transaction back, and a process killed midway leaves a file
        // that SQLite restores to its earlier state when it is next opened. The commit also frees
        // the write lock for another server waiting to start on the same file.
        transaction.Commit();
    }

    /// <summary>
    /// Gives the version the file was last brought to, or 0 when none was ever stored. The
    /// schema_version table must exist, which is why Apply creates it first. The number is only
    /// good for as long as the caller's transaction holds the write lock; after that another
    /// process may have raised it.
    /// </summary>
    static int CurrentVersion(SqliteConnection connection, SqliteTransaction transaction)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        // MAX without a GROUP BY returns exactly one row even from an empty table, with NULL in
        // it, so a new file needs no separate test. Should the table hold several rows, the
        // highest wins, and a file is not taken for older than its newest mark.
        command.CommandText = "SELECT MAX(version) FROM schema_version;";
        // SQLite integers arrive as long, so the pattern has to name that type; a test for int
        // would not match and would make each file look new. The NULL of an empty table arrives as
        // DBNull, fails the pattern and gives 0, from which Apply begins with version 1.
        return command.ExecuteScalar() is long version ? (int)version : 0;
    }
}
