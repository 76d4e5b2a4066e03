-- Every leaderboard. A new period is a new key, so a reset deletes nothing and a past period can be closed at any later time.
CREATE TABLE board_scores (
    board       TEXT    NOT NULL,
    period      INTEGER NOT NULL,
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    score       INTEGER NOT NULL CHECK (score >= 0),
    PRIMARY KEY (player, board, period)
) STRICT, WITHOUT ROWID;
CREATE INDEX board_scores_by_rank ON board_scores (board, period, score DESC, player);
