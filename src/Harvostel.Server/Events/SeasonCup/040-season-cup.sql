-- A player's part in one season's cup. The tokens themselves are a balance, and the cups a board's score.
CREATE TABLE season_entries (
    player          INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    season          INTEGER NOT NULL,
    tier            INTEGER NOT NULL,
    next_token      INTEGER NOT NULL DEFAULT 0,
    is_closed       INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (player, season)
) STRICT, WITHOUT ROWID;

-- A booster outlasts the season. It counts for a match that began while it ran.
CREATE TABLE cup_boosters (
    player          INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    ends_at         INTEGER NOT NULL,
    boosted_match   INTEGER
) STRICT;
