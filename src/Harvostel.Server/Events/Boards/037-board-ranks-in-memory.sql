-- The server keeps each board's order in memory now, built from these rows when first asked and told of each change by
-- triggers of the writer's own connection; the count nodes cost every change of score four writes.
DROP TRIGGER board_scores_ranked;
DROP TRIGGER board_scores_unranked;
DROP TRIGGER board_scores_reranked;
DROP TABLE board_ranks;
DROP TABLE board_rank_levels;
