-- The week is the last one in which the player was seen; it is closed when a later one sees them.
CREATE TABLE league_members (
    player  INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    tier    INTEGER NOT NULL CHECK (tier BETWEEN 0 AND 2),
    week    INTEGER NOT NULL
) STRICT;

-- Packs that are won and not yet opened.
CREATE TABLE league_prizes (
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    week    INTEGER NOT NULL,
    tier    INTEGER NOT NULL,
    rank    INTEGER NOT NULL,
    PRIMARY KEY (player, week)
) STRICT, WITHOUT ROWID;

-- What the start of the latest match took from a board, for its win to give back.
CREATE TABLE board_stakes (
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    board   TEXT    NOT NULL,
    period  INTEGER NOT NULL,
    booking INTEGER NOT NULL,
    amount  INTEGER NOT NULL,
    PRIMARY KEY (player, board)
) STRICT, WITHOUT ROWID;
